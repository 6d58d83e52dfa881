namespace Tests;

/// <summary>
/// A faultless player. Added to the world in the frame that builds a level, it clicks one free car after another,
/// each at a moment when it will meet neither a pedestrian nor a red light.
/// </summary>
public sealed class Autopilot(LevelLayout level) : Component
{
    private const float SecondsBetweenClicks = 0.3f;
    private const float LookAheadStep = 1f / 60;

    /// <summary>A moment counts as safe only if being this much early or late would be safe too.</summary>
    private const float Leeway = 0.1f;

    private readonly List<CarMovement> _waiting = World.FindAll<CarMovement>();
    private readonly List<Character> _pedestrians = World.FindAll<Character>();
    private float _clock;
    private float _nextClick;

    /// <summary>Keeps time, but clicks nothing.</summary>
    public bool IsResting { get; set; }

    public static Vector2 RoofOf(CarMovement car) => World.Camera!.Viewpoint.ToCanvas(car.SceneObject.Position + new Vector3(0, 5, 0));

    protected override void OnUpdate()
    {
        _clock += World.DeltaTime;
        if (IsResting || _clock < _nextClick || !GameplayManager.Instance.CanPlay)
            return;
        _nextClick = _clock + SecondsBetweenClicks;
        ClickASafeCar();
    }

    private static OrientedBox BoxAt(SplineFollower mover, float elapsedTime)
    {
        var (position, rotation) = mover.PoseAt(elapsedTime);
        return BoxAt(mover.SceneObject.Get<BoxCollider>(), position, rotation, mover.SceneObject.LocalScale.X);
    }

    private static OrientedBox BoxAt(BoxCollider shape, Vector3 position, Quaternion rotation, float scale) => new(
        shape.Center,
        shape.Size,
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    private void ClickASafeCar()
    {
        if (_waiting.Find(car => car.Id >= 0 && car.BlockedBy.Count == 0 && IsSafeToSend(car)) is not { } chosen)
            return;
        _waiting.Remove(chosen);
        World.Pointer.Press(RoofOf(chosen));
        World.Pointer.Release(RoofOf(chosen));
    }

    private bool IsSafeToSend(CarMovement car)
    {
        var driver = car.SceneObject.Get<SplineFollower>();
        for (float seconds = 0; seconds < driver.Duration; seconds += LookAheadStep)
        {
            var body = BoxAt(driver, seconds);
            if (MeetsTrouble(body, MathF.Max(0, seconds - Leeway)) || MeetsTrouble(body, seconds + Leeway))
                return false;
        }
        return true;
    }

    private bool MeetsTrouble(OrientedBox body, float secondsFromNow) =>
        _pedestrians.Select(pedestrian => pedestrian.SceneObject.Get<SplineFollower>())
            .Any(walker => body.Overlaps(BoxAt(walker, (walker.ElapsedTime + secondsFromNow) % walker.Duration)))
        || level.Lights.Any(light => (int)((_clock + secondsFromNow) / MathF.Ceiling(light.PhaseSeconds)) % 2 == 0
            && body.Overlaps(BoxAt(TrafficLightTemplate.Collider(light), light.Center.OnGround(), Euler.Rotation(0, light.Yaw, 0), 1)));
}
