namespace Engine;

/// <summary>Gives its object a shape for taps and casts and, with a <see cref="Body"/> or as a trigger, for touches.</summary>
public sealed class BoxCollider : Component
{
    private OrientedBox _box;
    private int? _poseOfBox;

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>A trigger is entered, never hit.</summary>
    public bool IsTrigger { get; init; }

    public ref readonly OrientedBox Box
    {
        get
        {
            if (_poseOfBox != SceneObject.PoseVersion)
                (_box, _poseOfBox) = (new OrientedBox(Center, Size, SceneObject.WorldMatrix), SceneObject.PoseVersion);
            return ref _box;
        }
    }

    internal Body? Body { get; private set; }

    protected override void OnCreate() => Body = SceneObject.Find<Body>();

    protected override void OnEnable() => World.Physics.Register(this);

    protected override void OnDisable() => World.Physics.Unregister(this);
}
