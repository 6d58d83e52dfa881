namespace Content;

/// <summary>The booster's mallet. It is held at the origin, its handle runs up y, and its head lies across x.</summary>
internal static class HammerModel
{
    /// <summary>From the grip to the middle of the head.</summary>
    public const float Reach = 4.2f;

    public const float HeadLength = 3.6f;

    private const int Sides = 12;
    private const float HeadRadius = 1.05f;
    private const float CapRadius = 1.2f;
    private const float CapStart = 1;
    private const float CapEnd = HeadLength / 2;

    public static Mesh Mesh { get; } = new MeshBuilder()
        .Lathe(Finishes.Wood, default, Sides, (0.3f, 0), (0.3f, Reach))
        .Lathe(Palette.Red, default, Sides, (0, -0.6f), (0.3f, -0.55f), (0.42f, -0.35f), (0.42f, 0.9f), (0.3f, 1))
        .OnFlanks(new(-Decals.Lift, Reach, 0), half => half
            .Walls(Palette.Red, Ring(HeadRadius, 0), Ring(HeadRadius, CapStart))
            .Walls(Palette.Ink, Ring(HeadRadius, CapStart - 0.1f), Ring(CapRadius - 0.06f, CapStart))
            .Lathe(Finishes.Gold, default, Sides,
                (CapRadius - 0.06f, CapStart), (CapRadius, CapStart + 0.12f), (CapRadius, CapEnd - 0.2f), (CapRadius - 0.25f, CapEnd)))
        .ToMesh();

    private static Vector3[] Ring(float radius, float height) => MeshBuilder.Circle(Vector3.UnitY * height, radius, Sides);
}
