/*
 * Measures how world points lie on the canvas: Around projects them into the smallest rectangle
 * that holds them, and the comparisons then tell what hides, leaves or fits what.
 */
namespace Editor;

/// <summary>The part of the canvas that something covers.</summary>
public readonly record struct CanvasRect(Vector2 Min, Vector2 Max)
{
    public static CanvasRect Screen => new(-Canvas.Size / 2, Canvas.Size / 2);

    /// <summary>What the in-game display leaves to the board.</summary>
    public static CanvasRect Board => new(Screen.Min with { Y = HudLayout.BoardBottom }, Screen.Max with { Y = HudLayout.BoardTop });

    public Vector2 Center => (Min + Max) / 2;

    public static CanvasRect Around(IEnumerable<Vector3> points, Viewpoint view)
    {
        // Starting inside out lets the first point set both corners. With no points the rectangle
        // stays inverted and overlaps nothing.
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        foreach (var point in points)
        {
            var seen = view.ToCanvas(point);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new CanvasRect(min, max);
    }

    public CanvasRect Inset(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    public bool Holds(CanvasRect other) => Vector2.LessThanOrEqualAll(Min, other.Min) && Vector2.LessThanOrEqualAll(other.Max, Max);

    /// <summary>
    /// Strict, unlike Holds: spans of 0 to 10 and 10 to 20 only touch, so they don't overlap.
    /// </summary>
    public bool Overlaps(CanvasRect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
