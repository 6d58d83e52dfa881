namespace Content;

/// <summary>Everything between the roads.</summary>
public static class TownScenery
{
    private static readonly Mesh Ground = new MeshBuilder().Patch(Palette.Grass, new(0, -0.2f, 0), 900, 900).ToMesh();

    /// <summary>The kerbs, pavements and lawns that fill the view around a level's roads.</summary>
    public static IEnumerable<SceneObject> Blocks(LevelLayout layout) => [new SceneObject("Ground").With(new MeshRenderer(Ground))];

    public static SceneObject Prop(PropLayout prop, Setting setting) => new(prop.Model);
}
