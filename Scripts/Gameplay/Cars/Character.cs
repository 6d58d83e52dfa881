namespace Scripts;

/// <summary>A pedestrian: walks its path until a car runs into it, then falls and stays down.</summary>
public sealed class Character : Component
{
    public const string FallTrigger = "Fall";

    private static readonly int Fall = Animator.TriggerId(FallTrigger);

    private Body _rb = null!;

    public required Animator animator { private get; init; }
    public required SplineFollower splineFollower { private get; init; }

    protected override void OnStart() => _rb = SceneObject.Get<Body>();

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Car)
            return;
        _rb.IsKinematic = true;
        animator.SetTrigger(Fall);
        splineFollower.Pause();
    }
}
