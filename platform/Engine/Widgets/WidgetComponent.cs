namespace Engine;

/// <summary>A component that only makes sense on a widget.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)SceneObject;
}
