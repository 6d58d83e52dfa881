namespace Engine;

/// <summary>Puts each child of its widget into the next cell, row by row, as the child arrives.</summary>
public sealed class GridLayout : WidgetComponent, IChildLayout
{
    public int Columns { private get; init; } = 1;

    /// <summary>From one cell to the next. The first row is centred on the widget; a negative y fills downwards.</summary>
    public required Vector2 Pitch { private get; init; }

    void IChildLayout.Place(SceneObject child)
    {
        var (row, column) = Math.DivRem(Widget.Children.Count(sibling => !sibling.IsDestroyed), Columns);
        child.At((column - (Columns - 1) / 2f) * Pitch.X, row * Pitch.Y);
    }
}
