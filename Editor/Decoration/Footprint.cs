namespace Editor;

/// <summary>The octagon round some points of the plan: their extent along x, along y and along both diagonals.</summary>
internal readonly record struct Footprint(Vector4 Least, Vector4 Most)
{
    public Vector2 Center => (Least + Most).AsVector2() / 2;
    public Vector2 Size => (Most - Least).AsVector2();

    public static Footprint Around(params IEnumerable<Vector2> points)
    {
        Vector4 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var point in points)
        {
            var extents = new Vector4(point, point.X + point.Y, point.X - point.Y);
            (least, most) = (Vector4.Min(least, extents), Vector4.Max(most, extents));
        }
        return new Footprint(least, most);
    }

    public bool Overlaps(Footprint other) => Vector4.LessThanAll(Least, other.Most) && Vector4.LessThanAll(other.Least, Most);
}
