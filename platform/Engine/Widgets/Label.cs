namespace Engine;

public enum TextAlignment { Center, Left }

/// <summary>How text looks; sizes are in canvas units. Without an outline it is plain text.</summary>
public sealed record TextStyle(float Size, Color Fill)
{
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }
    public TextAlignment Alignment { get; init; }
}

/// <summary>Text in the middle of its widget. It breaks only at line feeds, and shrinks if it is wider than the widget.</summary>
public sealed class Label : WidgetComponent
{
    public string Text { get; set; } = "";
    public required TextStyle Style { get; init; }
}
