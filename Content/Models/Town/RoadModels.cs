namespace Content;

/// <summary>The surface of each kind of road tile.</summary>
internal static class RoadModels
{
    private static readonly Mesh Plain = new MeshBuilder().Patch(Palette.Asphalt, default, Measures.Tile, Measures.Tile).ToMesh();

    public static Mesh Tile(PathType kind) => Plain;
}
