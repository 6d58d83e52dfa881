namespace Engine;

/// <summary>A recipe for a tree of scene objects. Each use builds the tree afresh.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private Vector3? _localPosition;

    public string Name => name;

    /// <summary>Where the recipe puts its root.</summary>
    public Vector3 LocalPosition => _localPosition ??= build().LocalPosition;

    /// <summary>The tree, outside the scene: for use as a piece of a larger template.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = name;
        return root;
    }

    /// <summary>Creates the tree under <paramref name="parent"/>, placed as the recipe places it.</summary>
    public SceneObject Create(SceneObject parent) => parent.AddChild(Build());

    /// <summary>Creates the tree at a world pose, under <paramref name="parent"/> or at the root of the scene.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent is null ? World.Current.Add(root) : parent.AddChild(root);
    }
}
