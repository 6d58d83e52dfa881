namespace Editor;

/// <summary>
/// A faultless player, for the tests and the benchmark. Added to the world in the frame that builds a level, it clicks one
/// free car after another, each at a moment that the proofs call safe.
/// </summary>
public sealed class Autopilot : Component
{
    private const float SecondsBetweenClicks = 0.3f;
    private const float RoofHeight = 5;

    /// <summary>A moment counts as safe only if being this much early or late would be safe too.</summary>
    private const float Leeway = 0.1f;

    private readonly List<(CarMovement Car, SafeMoments Moments)> _cars;
    private float _clock;
    private float _nextClick;

    public Autopilot(LevelLayout level)
    {
        var hazards = Hazard.AllOf(level);
        _cars = [.. World.FindAll<CarMovement>().Zip(level.Cars.Select(car => new SafeMoments(new Drive(car, level), hazards)))];
    }

    /// <summary>Keeps time, but clicks nothing.</summary>
    public bool IsResting { get; set; }

    public static Vector2 RoofOf(CarMovement car) => World.Camera!.Viewpoint.ToCanvas(car.SceneObject.Position with { Y = RoofHeight });

    protected override void OnUpdate()
    {
        _clock += World.DeltaTime;
        if (IsResting || _clock < _nextClick || !GameplayManager.Instance.CanPlay)
            return;
        _nextClick = _clock + SecondsBetweenClicks;
        ClickASafeCar();
    }

    private static bool IsParkedAndFree(CarMovement car) =>
        car is { IsAlive: true, Id: >= 0, BlockedBy: [] } && !car.SceneObject.Get<SplineFollower>().IsPlaying;

    private void ClickASafeCar()
    {
        var steps = Enumerable.Range(Hazard.StepsIn(MathF.Max(0, _clock - Leeway)), Hazard.StepsIn(2 * Leeway));
        if (_cars.Find(one => IsParkedAndFree(one.Car) && steps.All(one.Moments.Include)).Car is { } chosen)
            World.Pointer.Click(RoofOf(chosen));
    }
}
