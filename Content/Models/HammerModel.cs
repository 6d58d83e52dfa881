namespace Content;

/// <summary>The booster's mallet. It is held at the origin, its handle runs up y, and its head lies across x.</summary>
internal static class HammerModel
{
    /// <summary>From the grip to the middle of the head.</summary>
    public const float Reach = 4.6f;

    public const float HeadLength = 3.4f;

    public static Mesh Mesh { get; } = new MeshBuilder().Box(Palette.Red, new(0, Reach - 1, 0), new(HeadLength, 2, 2)).ToMesh();
}
