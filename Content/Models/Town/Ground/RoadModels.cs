using static Scripts.PathType;

namespace Content;

/// <summary>The surface of each kind of road tile. Markings are laid out for a road that runs up the board, and then turned.</summary>
internal static class RoadModels
{
    private const float HalfTile = Measures.Tile / 2;
    private const float PaintHeight = 0.04f;
    private const float LineWidth = 0.6f;
    private const float DashLength = 3.8f;

    private static readonly Color DashPaint = Color.Hex(0xc9cfdf);
    private static readonly Color ZebraPaint = Color.Hex(0xf4f5f9);
    private static readonly Color DividerPaint = Color.Hex(0xf0cd6a);

    /// <summary>Barely lighter than the asphalt: the only white arrows on the board are on the cars.</summary>
    private static readonly Color LanePaint = Palette.Asphalt.Mix(Color.White, 0.15f);

    private static readonly Mesh Junction = Asphalt().ToMesh();

    private static readonly Dictionary<PathType, Mesh> Marked = new()
    {
        [OneWayVertical] = Painted(Dashes, yaw: 0),
        [OneWayHorizontal] = Painted(Dashes, yaw: 90),
        [OneWayVerticalWalker] = Painted(Zebra, yaw: 0),
        [OneWayHorizontalWalker] = Painted(Zebra, yaw: 90),
        [TwoWayRightDown] = Painted(Bend, yaw: 0),
        [TwoWayLeftDown] = Painted(Bend, yaw: 90),
        [TwoWayLeftUp] = Painted(Bend, yaw: 180),
        [TwoWayRightUp] = Painted(Bend, yaw: 270),
        [OneWayVerticalLaneRight] = Painted(Lane, yaw: 0),
        [OneWayHorizontalLaneDown] = Painted(Lane, yaw: 90),
        [OneWayVerticalLaneLeft] = Painted(Lane, yaw: 180),
        [OneWayHorizontalLaneUp] = Painted(Lane, yaw: 270),
    };

    public static Mesh Tile(PathType kind) => Marked.GetValueOrDefault(kind, Junction);

    private static MeshBuilder Asphalt() => new MeshBuilder().Patch(Palette.Asphalt, default, Measures.Tile, Measures.Tile);

    private static Mesh Painted(Action<MeshBuilder> markings, float yaw) => Asphalt().At(new(0, PaintHeight, 0), yaw, markings).ToMesh();

    private static void Dashes(MeshBuilder road) =>
        road.Row(2, HalfTile * Vector3.UnitZ, (dash, _) => dash.Patch(DashPaint, default, LineWidth, DashLength));

    private static void Zebra(MeshBuilder road) =>
        road.Row(5, new(2.25f, 0, 0), (stripe, _) => stripe.Patch(ZebraPaint, default, 1.3f, 8));

    /// <summary>Dashes along the arc that a car takes from the bottom edge to the right one.</summary>
    private static void Bend(MeshBuilder road)
    {
        foreach (float yaw in (ReadOnlySpan<float>)[20, 70])
            road.At(new(HalfTile, 0, -HalfTile), yaw, dash => dash.Patch(DashPaint, new(-HalfTile, 0, 0), LineWidth, DashLength));
    }

    /// <summary>Its half of the double line, on the left, and a chevron that points the way.</summary>
    private static void Lane(MeshBuilder road) => road
        .Patch(DividerPaint, new(LineWidth - HalfTile, 0, 0), LineWidth, Measures.Tile)
        .Mirrored(half => half.Face(LanePaint, new(0, 0, 0.3f), new(0, 0, 2), new(2.4f, 0, -0.3f), new(2.4f, 0, -2)));
}
