namespace Editor;

/// <summary>A vehicle's body at every physics step of its drive, from where it is parked until it enters a finish counter.</summary>
internal sealed class Drive
{
    private readonly List<Solid> _steps = [];

    public Drive(CarLayout car, LevelLayout level)
    {
        var driver = CarTemplate.Driver(car.Route);
        var collider = CarTemplate.Collider(car.Type);
        OrientedBox[] finishes = [.. level.Finishes.Select(finish => Solid.Standing(finish.Center, finish.Size, height: 1).Box)];
        for (int step = 0; !IsFinished && step * Physics.StepSeconds <= driver.Duration; step++)
        {
            var body = Solid.Posed(collider, driver.PoseAt(step * Physics.StepSeconds), Measures.VehicleScale);
            _steps.Add(body);
            IsFinished = finishes.Any(finish => finish.Overlaps(body.Box));
        }
    }

    public IReadOnlyList<Solid> Steps => _steps;
    public Solid Parked => _steps[0];
    public bool IsFinished { get; }

    public bool Touches(OrientedBox box) => _steps.Exists(step => step.Box.Overlaps(box));
}
