namespace Scripts;

/// <summary>Finds the cars that stand on a route, by casting along the straight segments between its knots.</summary>
public sealed class RouteDetector : Component
{
    private const float ProbeHeight = 1.5f;

    /// <summary>Puts the next cast's start inside the car just found, which a cast never reports.</summary>
    private const float StepPastHit = 0.01f;

    private const float ShortestSegment = 0.00001f;

    public required Spline routeSpline { private get; init; }
    public required LayerSet carLayer { private get; init; }

    /// <summary>Appends the id of every car on the route to <paramref name="car"/>'s blocked-by list, nearest first.</summary>
    public void InitCarDepends(CarMovement car)
    {
        var knots = routeSpline.Knots;
        for (int i = 0; i + 1 < knots.Count; i++)
            ProbeSegment(knots[i] with { Y = ProbeHeight }, knots[i + 1] with { Y = ProbeHeight }, car);
    }

    private void ProbeSegment(Vector3 start, Vector3 end, CarMovement car)
    {
        if (Vector3.Distance(start, end) <= ShortestSegment)
            return;

        // A step past a hit can overshoot the end, and a cast from there would run backwards.
        var direction = Vector3.Normalize(end - start);
        while (Vector3.Dot(end - start, direction) > 0 && World.Physics.LineCast(start, end, carLayer) is { } hit)
        {
            if (hit.SceneObject.Find<CarMovement>() is { } blocker)
                car.AddCarDepend(blocker.Id);
            start = hit.Point + direction * StepPastHit;
        }
    }
}
