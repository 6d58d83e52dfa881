namespace Engine;

/// <summary>Switches off the buttons and lists below its widget all at once.</summary>
public sealed class CanvasGroup : WidgetComponent
{
    public bool Interactable { get; set; } = true;
}
