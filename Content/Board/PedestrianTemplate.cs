namespace Content;

/// <summary>Someone who crosses the road, waits on the pavement, and crosses back.</summary>
public static class PedestrianTemplate
{
    public const float CrossingSeconds = 2;
    public const float WaitingSeconds = 2;

    /// <summary>There and back.</summary>
    public const float CycleSeconds = 2 * LegSeconds;

    /// <summary>From the middle of the road to where a pedestrian waits.</summary>
    public const float WaitingDistance = 8.4f;

    private const float LegSeconds = CrossingSeconds + WaitingSeconds;
    private const float StridesPerCrossing = 3;
    private const float TurnSeconds = 0.35f;
    private const float FallSeconds = 0.5f;

    public static SceneObject Build(PedestrianLayout layout)
    {
        var walker = Walker(layout);
        var figure = new PedestrianFigure(layout.Outfit);
        var walk = new Animation(CycleSeconds, _ => PoseOnItsWay(figure, walker.ElapsedTime % LegSeconds), Loops: true);
        var animator = new Animator(walk, (Character.FallTrigger, new Animation(FallSeconds, figure.Fall)));
        return new SceneObject("Pedestrian") { Tag = Tags.Pedestrian }
            .Holding(figure.Root)
            .With(new Body(), Collider(), walker, animator, new Character { animator = animator, splineFollower = walker });
    }

    /// <summary>How the crossing is walked. Each leg begins with the wait.</summary>
    public static SplineFollower Walker(PedestrianLayout layout) => new()
    {
        Spline = new Spline([layout.From.OnGround(), layout.To.OnGround(), layout.From.OnGround()]),
        Duration = CycleSeconds,
        HeadStart = layout.HeadStart,
        Pace = Pace,
        Loops = true,
        IsPlaying = true,
    };

    public static BoxCollider Collider() => new() { Center = new Vector3(0, 4, 0), Size = new Vector3(3, 8, 2.6f) };

    private static float Pace(float t)
    {
        // The wait is spent a hair into the leg, so that the walker already faces the way it will go.
        const float Hair = 1e-4f;
        float seconds = t * CycleSeconds, leg = seconds < LegSeconds ? 0 : 1;
        return (leg + MathF.Max(Hair, Ease.Between(WaitingSeconds, LegSeconds, seconds - leg * LegSeconds))) / 2;
    }

    private static void PoseOnItsWay(PedestrianFigure figure, float secondsIntoLeg)
    {
        // The path doubles back at once; the figure takes a moment to turn round.
        figure.Root.Turned(0, 180 * (1 - Ease.InOut(Ease.Between(0, TurnSeconds, secondsIntoLeg))), 0);
        figure.Walk(StridesPerCrossing * Ease.Between(WaitingSeconds, LegSeconds, secondsIntoLeg));
    }
}
