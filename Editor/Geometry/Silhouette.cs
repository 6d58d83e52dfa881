namespace Editor;

/// <summary>The meshes of a piece of scenery as the camera sees them.</summary>
internal sealed class Silhouette
{
    /// <summary>The widest gap between the points at which a triangle is tried, in world units; a car is seven wide.</summary>
    private const float SampleSpacing = 0.5f;

    private readonly List<Vector3[]> _triangles = [];
    private readonly Viewpoint _view;
    private readonly CanvasRect _bounds;

    public Silhouette(SceneObject scenery, Viewpoint view)
    {
        foreach (var renderer in scenery.Tree().SelectMany(part => part.Components).OfType<MeshRenderer>())
        {
            var (mesh, toWorld) = (renderer.Mesh, renderer.SceneObject.WorldMatrix);
            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toWorld);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                _triangles.Add([Corner(i), Corner(i + 1), Corner(i + 2)]);
        }
        (_view, _bounds) = (view, CanvasRect.Around(_triangles.SelectMany(corners => corners), view));
    }

    /// <summary>Whether any of this comes between the camera and a body.</summary>
    public bool Hides(Solid body, CanvasRect bodyBounds) =>
        _bounds.Overlaps(bodyBounds)
        && _triangles.Where(corners => CanvasRect.Around(corners, _view).Overlaps(bodyBounds)).SelectMany(Samples)
            .Any(point => body.Box.EntryDistance(point, Vector3.Normalize(point - _view.Position)) is not null);

    /// <summary>Whether some of this shows at a point of the canvas.</summary>
    public bool Covers(Vector2 canvasPoint)
    {
        var ray = _view.RayThrough(canvasPoint);
        int SideOf(Vector3 from, Vector3 to) => MathF.Sign(Vector3.Dot(ray, Vector3.Cross(from - _view.Position, to - from)));

        // A ray through a triangle passes all three edges on the same side, or grazes one of them.
        return _triangles.Exists(at => Math.Abs(SideOf(at[0], at[1]) + SideOf(at[1], at[2]) + SideOf(at[2], at[0])) >= 2);
    }

    private static IEnumerable<Vector3> Samples(Vector3[] corners)
    {
        Vector3 side = corners[1] - corners[0], otherSide = corners[2] - corners[0];
        int steps = 1 + (int)(MathF.Max(side.Length(), otherSide.Length()) / SampleSpacing);
        return from i in Enumerable.Range(0, steps + 1)
               from j in Enumerable.Range(0, steps + 1 - i)
               select corners[0] + (side * i + otherSide * j) / steps;
    }
}
