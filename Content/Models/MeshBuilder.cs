namespace Content;

/// <summary>A colour together with what it is multiplied by.</summary>
public readonly record struct Surface(Color Color, ColorMode Mode = ColorMode.Plain)
{
    public static Surface Paint => new(Color.White, ColorMode.Paint);
    public static Surface Trim => new(Color.White, ColorMode.Trim);

    public static implicit operator Surface(Color color) => new(color);

    public static Surface Glowing(Color color) => new(color, ColorMode.Glow);
}

/// <summary>Puts low-poly models together from flat faces and a few solids. Outlines run clockwise, seen from outside.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;

    /// <summary>A level outline: a rectangle whose corners are rounded in <paramref name="steps"/> cuts each.</summary>
    public static Vector3[] RoundedRectangle(Vector3 center, float width, float length, float radius, int steps = 1)
    {
        List<Vector3> outline = [];
        for (int corner = 0; corner < 4; corner++)
        {
            var pivot = new Vector3((corner < 2 ? 1 : -1) * (width / 2 - radius), 0, (corner is 0 or 3 ? 1 : -1) * (length / 2 - radius));
            for (int step = 0; step <= steps; step++)
                outline.Add(center + pivot + Outward((corner + (float)step / Math.Max(steps, 1)) / 4) * radius);
        }
        return [.. outline];
    }

    /// <summary>A level outline with <paramref name="sides"/> corners.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => center + Outward((float)i / sides) * radius)];

    public Mesh ToMesh(Mesh? shadowShape = null) => new([.. _vertices], [.. _indices]) { ShadowShape = shadowShape };

    /// <summary>Builds a piece turned, scaled, moved or mirrored.</summary>
    public MeshBuilder Placed(Matrix4x4 placement, Action<MeshBuilder> build)
    {
        var outer = _placement;
        _placement = placement * outer;
        build(this);
        _placement = outer;
        return this;
    }

    /// <summary>Builds a piece, and its mirror image on the other side of x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build) =>
        Placed(Matrix4x4.Identity, build).Placed(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>One flat, convex face.</summary>
    public MeshBuilder Face(Surface surface, params ReadOnlySpan<Vector3> outline)
    {
        var corners = outline.ToArray().Select(corner => Vector3.Transform(corner, _placement)).Distinct().ToArray();
        if (_placement.GetDeterminant() < 0)
            Array.Reverse(corners);

        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        int first = _vertices.Count;
        _vertices.AddRange(corners.Select(corner => new Vertex(corner, Vector3.Normalize(normal), surface.Color, surface.Mode)));
        for (int i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A level rectangle that faces up: road paint, a roof stripe.</summary>
    public MeshBuilder Patch(Surface surface, Vector3 center, float width, float length) =>
        Face(surface, RoundedRectangle(center, width, length, radius: 0, steps: 0));

    /// <summary>The walls between outlines of equally many corners, the lowest first.</summary>
    public MeshBuilder Walls(Surface surface, params ReadOnlySpan<Vector3[]> outlines)
    {
        for (int level = 1; level < outlines.Length; level++)
        {
            Vector3[] below = outlines[level - 1], above = outlines[level];
            for (int i = 0, next = 1; i < below.Length; i++, next = (i + 1) % below.Length)
                Face(surface, below[i], below[next], above[next], above[i]);
        }
        return this;
    }

    /// <summary>Walls with a lid. There is no floor: the camera is always above.</summary>
    public MeshBuilder Solid(Surface surface, params ReadOnlySpan<Vector3[]> outlines) =>
        Walls(surface, outlines).Face(surface, outlines[^1]);

    /// <summary>A box standing on <paramref name="foot"/>, its upright and upper edges cut by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Surface surface, Vector3 foot, Vector3 size, float bevel = 0)
    {
        Vector3[] Outline(float height, float inset) =>
            RoundedRectangle(foot + Vector3.UnitY * height, size.X - 2 * inset, size.Z - 2 * inset, bevel - inset / 2, bevel > 0 ? 1 : 0);

        return Solid(surface, Outline(0, 0), Outline(size.Y - bevel, 0), Outline(size.Y, bevel));
    }

    /// <summary>A shape turned about the upright through <paramref name="foot"/>; the profile runs upwards.</summary>
    public MeshBuilder Lathe(Surface surface, Vector3 foot, int sides, params (float Radius, float Height)[] profile) =>
        Solid(surface, [.. profile.Select(point => Circle(foot + Vector3.UnitY * point.Height, point.Radius, sides))]);

    /// <summary>A faceted ball.</summary>
    public MeshBuilder Ball(Surface surface, Vector3 center, float radius, int sides = 8)
    {
        int bands = Math.Max(3, sides / 2);
        var profile = Enumerable.Range(0, bands + 1).Select(band => float.SinCosPi((float)band / bands));
        return Lathe(surface, center, sides, [.. profile.Select(point => (point.SinPi * radius, -point.CosPi * radius))]);
    }

    private static Vector3 Outward(float turns) => new(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));
}
