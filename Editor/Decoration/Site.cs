namespace Editor;

/// <summary>A level's open ground. It takes a prop only where that harms nothing, and remembers those it has taken.</summary>
internal sealed class Site
{
    /// <summary>From a road tile to where props may stand: clear of the pavement even where it rounds a corner.</summary>
    public const float Setback = Measures.LawnInset + 0.9f;

    /// <summary>On screen, a prop may hide the near half of a pavement and no more. Cars are drawn over all scenery.</summary>
    private const float SightMargin = 0.4f;

    private const float PedestrianHeight = 10;

    private static readonly Vector2 PedestrianSize = new(7, 6);
    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    private readonly LevelLayout _layout;
    private readonly Dictionary<PropKind, Vector3[]> _shapes = [];
    private readonly List<Footprint> _taken = [];

    /// <summary>The ground that shows behind signals and waiting pedestrians, which must stay plain for them to be read.</summary>
    private readonly Footprint[] _backdrops;

    public Site(LevelLayout layout)
    {
        _layout = layout;
        Plan = new StreetPlan(layout);
        _backdrops =
        [
            .. layout.Lights.Select(light => Backdrop(light.Signal, TrafficLightTemplate.FaceOffset.Y, TrafficLightTemplate.FaceSize)),
            .. layout.Pedestrians.SelectMany(walker => new[] { walker.From, walker.To })
                .Select(spot => Backdrop(spot, PedestrianHeight, PedestrianSize)),
        ];
    }

    public StreetPlan Plan { get; }
    public List<PropLayout> Props { get; } = [];

    /// <summary>The ground under a prop that stands at the origin.</summary>
    public Footprint FootprintOf(PropKind kind, float yaw = 0, float scale = 1) =>
        Footprint.Around(Corners(new(kind, default, yaw, scale)).Select(OnPlan));

    /// <summary>How far the top of a prop appears from its foot.</summary>
    public Vector2 LeanOf(PropKind kind, Vector2 position) =>
        GroundBehind(position.OnGround() with { Y = Shape(kind).Max(corner => corner.Y) }) - position;

    public bool TryPlace(Placement prop)
    {
        Vector3[] corners = Corners(prop);
        var footprint = Footprint.Around(corners.Select(OnPlan));
        bool fits = !_taken.Exists(footprint.Overlaps)
            && corners.All(corner => IsOffRoad(OnPlan(corner), Setback) && IsOffRoad(GroundBehind(corner), SightMargin))
            && !_backdrops.Any(Footprint.Around(corners.Select(GroundBehind)).Overlaps);
        if (fits)
            Place(prop);
        return fits;
    }

    /// <summary>Without asking: for a path, which is meant to run up to a door and a pavement.</summary>
    public void Place(Placement prop)
    {
        // A prop that cannot be seen still takes its ground, so that what is around it is arranged as if it could.
        const float ShadowReach = 4;
        var footprint = Footprint.Around(Corners(prop).Select(OnPlan));
        _taken.Add(footprint);
        if (Plan.IsInView(footprint.Center, MathF.Max(footprint.Size.X, footprint.Size.Y) / 2 + ShadowReach))
            Props.Add(prop.ToLayout());
    }

    private static Vector2 OnPlan(Vector3 point) => new(point.X, point.Z);

    private Vector3[] Shape(PropKind kind)
    {
        if (_shapes.TryGetValue(kind, out var known))
            return known;
        var vertices = PropCatalogue.MeshOf(kind, _layout.Setting).Vertices.ToArray();
        return _shapes[kind] = [.. vertices.Select(vertex => vertex.Position).Distinct()];
    }

    private Vector3[] Corners(Placement prop)
    {
        var toWorld = prop.ToWorld;
        return Array.ConvertAll(Shape(prop.Kind), corner => Vector3.Transform(corner, toWorld));
    }

    private bool IsOffRoad(Vector2 point, float margin) => Array.TrueForAll(Diagonals, way => !Plan.IsRoad(point + way * margin));

    /// <summary>The point of the ground that a point above it hides from the camera.</summary>
    private Vector2 GroundBehind(Vector3 point)
    {
        var eye = _layout.CameraPosition;
        return OnPlan(Vector3.Lerp(eye, point, eye.Y / (eye.Y - point.Y)));
    }

    private Footprint Backdrop(Vector2 foot, float height, Vector2 size)
    {
        var top = GroundBehind(foot.OnGround() with { Y = height });
        return Footprint.Around(Diagonals.SelectMany(way => new[] { top + way * size / 2, foot + way * size.X / 3 }));
    }
}
