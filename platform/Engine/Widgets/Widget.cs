namespace Engine;

/// <summary>
/// A rectangle centred on its position. A tree whose root is a widget is drawn on the canvas, later children on top;
/// a widget under a plain object is a flat card in the 3D world.
/// </summary>
public sealed class Widget(string name, float width = 0, float height = 0) : SceneObject(name)
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Multiplies down the tree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Keeps the pointer from reaching whatever lies beneath.</summary>
    public bool TakesClicks { get; set; }

    /// <summary>The offset of its centre from its parent's.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new Vector3(value, 0);
    }

    public bool Contains(Vector2 canvasPoint) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(new Vector3(canvasPoint, 0)).AsVector2()), Size / 2);
}
