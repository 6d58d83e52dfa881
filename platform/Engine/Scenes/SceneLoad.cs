namespace Engine;

/// <summary>A scene on its way in. It replaces the open scene once it is built and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Task<IReadOnlyList<SceneObject>> roots) => Roots = roots;

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Roots.IsCompleted ? ReadyProgress : 0;

    internal Task<IReadOnlyList<SceneObject>> Roots { get; }
}
