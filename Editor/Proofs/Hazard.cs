namespace Editor;

/// <summary>Something on the road that a car must time its run for.</summary>
/// <param name="Reach">All the space that it ever takes.</param>
/// <param name="Cycle">Where it is at each physics step until it repeats; null while it is harmless.</param>
internal sealed record Hazard(OrientedBox Reach, OrientedBox?[] Cycle)
{
    public static int StepsIn(float seconds) => (int)MathF.Round(seconds / Physics.StepSeconds);

    public static List<Hazard> AllOf(LevelLayout level) => [.. level.Pedestrians.Select(Of), .. level.Lights.Select(Of)];

    private static Hazard Of(PedestrianLayout pedestrian)
    {
        var walker = PedestrianTemplate.Walker(pedestrian);
        var collider = PedestrianTemplate.Collider();
        float TimeAt(int step) => (pedestrian.HeadStart + step * Physics.StepSeconds) % walker.Duration;
        OrientedBox? At(int step) => Solid.Posed(collider, walker.PoseAt(TimeAt(step))).Box;

        var ground = Vector2.Abs(pedestrian.To - pedestrian.From) + new Vector2(MathF.Max(collider.Size.X, collider.Size.Z));
        var reach = Solid.Standing((pedestrian.From + pedestrian.To) / 2, ground, collider.Size.Y);
        return new Hazard(reach.Box, [.. Enumerable.Range(0, StepsIn(walker.Duration)).Select(At)]);
    }

    /// <summary>A light starts red, and counts each phase down in whole seconds.</summary>
    private static Hazard Of(LightLayout light)
    {
        var line = Solid.Posed(TrafficLightTemplate.Collider(light), (light.Center.OnGround(), Euler.Rotation(0, light.Yaw, 0))).Box;
        int phase = StepsIn(MathF.Ceiling(light.PhaseSeconds));
        return new Hazard(line, [.. Enumerable.Repeat<OrientedBox?>(line, phase), .. new OrientedBox?[phase]]);
    }

    /// <summary>For each step of the cycle, whether a car that sets off then meets the hazard at any step of its drive.</summary>
    public bool[] FatalStarts(Drive drive)
    {
        bool[] isFatal = new bool[Cycle.Length];
        foreach (var (step, body) in drive.Steps.Select(step => step.Box).Index().Where(step => step.Item.Overlaps(Reach)))
        {
            for (int start = 0; start < Cycle.Length; start++)
                isFatal[start] = isFatal[start] || (Cycle[(start + step) % Cycle.Length] is { } box && box.Overlaps(body));
        }
        return isFatal;
    }
}
