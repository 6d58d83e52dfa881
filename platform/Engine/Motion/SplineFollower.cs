namespace Engine;

/// <summary>Carries its object along a spline, facing forward.</summary>
public sealed class SplineFollower : Component
{
    private float _elapsedTime;

    public required Spline Spline { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public required float Duration { get; init; }

    /// <summary>Turns the share of the time that has passed into the share of the way that is done.</summary>
    public Func<float, float> Pace { get; init; } = Ease.Linear;

    public bool Loops { get; init; }
    public bool IsPlaying { get; set; }

    /// <summary>Seconds since the start of the path. Writing it poses the object at once.</summary>
    public float ElapsedTime
    {
        get => _elapsedTime;
        set
        {
            _elapsedTime = Loops ? value % Duration : Math.Clamp(value, 0, Duration);
            (SceneObject.Position, SceneObject.Rotation) = PoseAt(_elapsedTime);
        }
    }

    /// <summary>The elapsed time that it is created with.</summary>
    public float HeadStart { private get; init; }

    public (Vector3 Position, Quaternion Rotation) PoseAt(float elapsedTime) => Spline.PoseAt(Pace(elapsedTime / Duration) * Spline.Length);

    public void Restart()
    {
        ElapsedTime = 0;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        if (IsPlaying && IsAlive)
            ElapsedTime += seconds;
    }

    protected override void OnCreate() => ElapsedTime = HeadStart;

    protected override void OnEnable() => World.Register(this);

    protected override void OnDisable() => World.Unregister(this);
}
