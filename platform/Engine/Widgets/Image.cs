namespace Engine;

/// <summary>Fills its widget with a sprite, or with flat colour when it has none.</summary>
public sealed class Image : WidgetComponent
{
    public Sprite? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;
}
