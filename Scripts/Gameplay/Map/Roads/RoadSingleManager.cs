namespace Scripts;

/// <summary>A placed road tile: it tells the editor's probes which ways it is open, and draws itself as gizmos.</summary>
public sealed class RoadSingleManager : Component, IDrawsGizmos
{
    private static readonly SliderRange SphereRadiusRange = new(0, 1);
    private static readonly Color BoxColor = new(0, 0, 255);
    private static readonly Color PointColor = new(255, 0, 0);

    private BoxCollider? _boxCollider;

    public float sphereRadius { private get; init => field = SphereRadiusRange.Hold(value); } = 0.1f;
    public List<DirectionType> directions { get; set; } = [];

    public void Init(List<DirectionType> directionTypes) => directions = directionTypes;

    public bool HasPath(DirectionType type) => directions.Contains(type);

    public void AddGizmos(Gizmos gizmos)
    {
        _boxCollider ??= SceneObject.Get<BoxCollider>();
        var center = SceneObject.Position + _boxCollider.Center;
        var size = _boxCollider.Size * SceneObject.LocalScale.X;

        gizmos.Color = BoxColor;
        gizmos.AddBoxOutline(center, size);

        gizmos.Color = PointColor;
        Vector3 toUpperSide = new(0, 0, size.Z / 2), toRightSide = new(size.X / 2, 0, 0);
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, -toUpperSide, toUpperSide, -toRightSide, toRightSide])
            gizmos.AddSphere(center + offset, sphereRadius);
    }

    /// <summary>A tile cannot do without a box collider, so it brings one if its object has none.</summary>
    protected override void OnAttach()
    {
        if (SceneObject.Find<BoxCollider>() is null)
            SceneObject.Add(new BoxCollider());
    }
}
