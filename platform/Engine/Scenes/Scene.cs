namespace Engine;

/// <summary>A named set of root objects. <paramref name="Build"/> may run on any thread, so it only builds trees.</summary>
public sealed record Scene(string Name, Func<IReadOnlyList<SceneObject>> Build);
