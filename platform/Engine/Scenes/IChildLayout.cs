namespace Engine;

/// <summary>A component that decides where the children of its object go.</summary>
internal interface IChildLayout
{
    /// <summary>Called just before <paramref name="child"/> joins the other children.</summary>
    void Place(SceneObject child);
}
