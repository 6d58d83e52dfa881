/*
 * Collects what the components of the given objects draw into one Gizmos, then turns its spheres
 * and box outlines into a single mesh of glowing surfaces that casts no shadow.
 */
namespace Editor;

/// <summary>Turns what components draw as gizmos into a mesh that the game's renderer can show.</summary>
internal static class GizmoModel
{
    private const float WireThickness = 0.3f;

    private static readonly float[] Sides = [-0.5f, 0.5f];

    public static SceneObject Of(IEnumerable<SceneObject> objects)
    {
        var gizmos = new Gizmos();
        foreach (var drawer in objects.SelectMany(one => one.Components).OfType<IDrawsGizmos>())
            drawer.AddGizmos(gizmos);

        var mesh = new MeshBuilder();
        foreach (var sphere in gizmos.Drawn.OfType<SphereGizmo>())
            mesh.Ball(Surface.Glowing(sphere.Color), sphere.Center, sphere.Radius);
        foreach (var cube in gizmos.Drawn.OfType<BoxOutlineGizmo>())
            AddEdges(mesh, cube);
        return new SceneObject(nameof(Gizmos)).With(new MeshRenderer(mesh.ToMesh()) { CastsShadow = false });
    }

    /// <summary>Four thin bars along each axis.</summary>
    private static void AddEdges(MeshBuilder mesh, BoxOutlineGizmo cube)
    {
        foreach (var (axis, first, second) in from axis in Enumerable.Range(0, 3) from a in Sides from b in Sides select (axis, a, b))
        {
            // With axis 0 and sides 0.5 and -0.5, offset becomes (0, 0.5, -0.5): the middle of an
            // edge along X, as a fraction of the cube's size.
            var (offset, size) = (Vector3.Zero, new Vector3(WireThickness));
            (offset[(axis + 1) % 3], offset[(axis + 2) % 3]) = (first, second);
            // Keeping the thickness in the length carries each bar 0.15 past both corners, so the
            // corners are filled.
            size[axis] += cube.Size[axis];
            mesh.Box(Surface.Glowing(cube.Color), cube.Center + offset * cube.Size - Vector3.UnitY * size.Y / 2, size);
        }
    }
}
