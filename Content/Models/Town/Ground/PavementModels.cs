namespace Content;

/// <summary>
/// The three pieces that every pavement is laid from. Each is centred where four tiles meet, and has a block in the
/// quarter at +x, +z. The paint is the ground's colour and the trim the paving's.
/// </summary>
internal static class PavementModels
{
    private const float HalfTile = Measures.Tile / 2;

    /// <summary>How far the kerb stands out into a road tile.</summary>
    private const float Reach = (Measures.Tile - Measures.RoadWidth) / 2;

    private const float Width = Reach + Measures.LawnInset;
    private const float Height = 0.4f;
    private const float CornerRadius = 7;
    private const int CornerSteps = 6;

    /// <summary>The cross-section, from the gutter to the lawn: where each strip ends, measured from the kerb's foot.</summary>
    private static readonly (float Inward, float Height, Surface Surface)[] Strips =
    [
        (-0.55f, 0.02f, default),
        (0, 0.02f, Palette.Asphalt.Mix(Palette.Ink, 0.28f)),
        (0.3f, Height, Surface.Trim.Shaded(0.16f)),
        (0.9f, Height, Surface.Trim),
        (Width, Height, Surface.Trim.Shaded(0.055f)),
        (Width + 0.55f, 0.03f, Surface.Paint.Shaded(0.13f)),
    ];

    /// <summary>Runs along x, with the block on its +z side.</summary>
    public static Mesh Straight { get; } =
        Swept([new(new(-HalfTile, 0, -Reach), Vector3.UnitZ), new(new(HalfTile, 0, -Reach), Vector3.UnitZ)]).ToMesh();

    /// <summary>The corner of a block, with road in the other three quarters.</summary>
    public static Mesh OuterCorner { get; } = Swept(
    [
        new(new(-Reach, 0, HalfTile), Vector3.UnitX),
        .. Arc(new Vector3(1, 0, 1) * (CornerRadius - Reach), -CornerRadius),
        new(new(HalfTile, 0, -Reach), Vector3.UnitZ),
    ]).ToMesh();

    /// <summary>The outside of a bend, with road only at -x, -z. A scrap of lawn hides that tile's corner.</summary>
    public static Mesh InnerCorner { get; } = Swept([.. Arc(new(-HalfTile, 0, -HalfTile), HalfTile - Reach).Reverse()])
        .Patch(Surface.Paint, new(-1, 0.02f, -1), 2.4f, 2.4f)
        .ToMesh();

    /// <summary>A quarter circle of kerb. A negative radius puts the block inside it.</summary>
    private static IEnumerable<KerbPoint> Arc(Vector3 center, float radius) => Enumerable.Range(0, CornerSteps + 1)
        .Select(step => float.SinCosPi(0.5f * step / CornerSteps))
        .Select(turn => new Vector3(turn.CosPi, 0, turn.SinPi))
        .Select(inward => new KerbPoint(center + inward * radius, inward));

    /// <summary>The cross-section drawn along a kerb that has its block on the left.</summary>
    private static MeshBuilder Swept(KerbPoint[] kerb)
    {
        var pavement = new MeshBuilder();
        foreach (var (from, to) in kerb.Zip(kerb.Skip(1)))
        {
            for (int strip = 1; strip < Strips.Length; strip++)
                pavement.Face(Strips[strip].Surface, from.EdgeOf(strip - 1), from.EdgeOf(strip), to.EdgeOf(strip), to.EdgeOf(strip - 1));
        }
        return pavement;
    }

    private readonly record struct KerbPoint(Vector3 Foot, Vector3 Inward)
    {
        public Vector3 EdgeOf(int strip) => Foot + Inward * Strips[strip].Inward + Vector3.UnitY * Strips[strip].Height;
    }
}
