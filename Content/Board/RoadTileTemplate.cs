namespace Content;

/// <summary>One tile of road: its markings, and a flat box. Which ways it is open is known only to the editor.</summary>
public static class RoadTileTemplate
{
    private const float ColliderHeight = 0.2f;

    public static SceneObject Build(PathType kind) => new SceneObject(kind.ToString()) { Layer = Measures.RoadLayer }.With(
        new MeshRenderer(RoadModels.Tile(kind)) { CastsShadow = false },
        new BoxCollider { Size = new Vector3(Measures.Tile, ColliderHeight, Measures.Tile) });
}
