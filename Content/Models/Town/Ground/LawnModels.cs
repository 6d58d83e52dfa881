namespace Content;

/// <summary>One sheet of ground under the whole town, just below the asphalt. It wears the paint.</summary>
internal static class LawnModels
{
    private const float Extent = 1024;
    private const float StripeWidth = Measures.Tile / 4;

    private static readonly Vector3 Level = new(0, -0.05f, 0);

    public static Mesh Smooth { get; } = new MeshBuilder().Patch(Surface.Paint, Level, Extent, Extent).ToMesh();

    public static Mesh Mown { get; } = new MeshBuilder()
        .Row((int)(Extent / StripeWidth), new(0, 0, StripeWidth), (stripe, i) => stripe
            .Patch(Surface.Paint.Shaded(i % 2 * 0.028f), Level, Extent, StripeWidth))
        .ToMesh();
}
