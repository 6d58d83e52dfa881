namespace Content;

/// <summary>The truck, within <see cref="Measures.TruckSize"/>, standing on the origin and facing +z.</summary>
internal static class TruckModel
{
    /// <summary>Where the roof arrow sits.</summary>
    public static readonly Vector3 Marker = new(0, 2.22f, -0.8f);

    public static Mesh Mesh { get; } = new MeshBuilder().Box(Surface.Paint, default, Measures.TruckSize, 0.3f).ToMesh();

    /// <summary>One livery for each skin.</summary>
    public static Material[] Materials(Color paint) => [.. Enumerable.Repeat(new Material(paint, Color.White), 9)];
}
