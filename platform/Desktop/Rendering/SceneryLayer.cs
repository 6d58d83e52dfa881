using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// The camera and the scenery stand still for a whole level, so they are drawn once, with real shadows, and kept as a
/// picture. The targets are kept from level to level, because fresh memory costs more than the drawing does.
/// </summary>
internal sealed class SceneryLayer(GL gl, MeshPainter meshes)
{
    /// <summary>Shadow-map texels for each pixel of the picture's height.</summary>
    private const float ShadowDetail = 1.6f;
    private const int LargestShadowMap = 4000;

    /// <summary>Room round the visible ground for whatever stands on it, or shades it from just outside.</summary>
    private const float ShadowMargin = 20;

    private readonly List<SceneObject> _drawnRoots = [];
    private (Viewpoint, Lighting, Letterbox) _drawnView;
    private RenderTarget? _target;
    private ShadowMap? _shadowMap;

    /// <summary>The picture over the whole view, turned the right way up.</summary>
    public QuadDraw Picture => new(_target?.Texture, Vector4.One, Matrix4x4.CreateScale(1, -1, 1));

    /// <summary>Brings <see cref="Picture"/> up to date.</summary>
    public void Update(List<SceneObject> roots, Camera camera, Letterbox box)
    {
        bool hasSameRoots = CollectionsMarshal.AsSpan(roots).SequenceEqual(CollectionsMarshal.AsSpan(_drawnRoots));
        if (hasSameRoots && _drawnView == (camera.Viewpoint, camera.Lighting, box))
            return;

        _drawnRoots.Clear();
        _drawnRoots.AddRange(roots);
        var renderers = roots.SelectMany(root => root.Tree()).Where(member => member.IsActive).SelectMany(member => member.Components);
        Draw([.. renderers.OfType<MeshRenderer>().Select(renderer => new MeshDraw(renderer))], camera.Viewpoint, camera.Lighting, box);
    }

    public void Draw(List<MeshDraw> draws, Viewpoint viewpoint, Lighting lighting, Letterbox box)
    {
        if (_target?.Texture.Size != new Vector2(box.Width, box.Height))
        {
            _target?.Dispose();
            _shadowMap?.Dispose();
            _target = new RenderTarget(gl, box.Width, box.Height);
            _shadowMap = new ShadowMap(gl, (uint)Bitmap.Side(MathF.Min(box.Height * ShadowDetail, LargestShadowMap)));
        }

        var toSunView = SunView(viewpoint, lighting);
        _shadowMap!.Draw(() => meshes.DrawSceneryIntoShadowMap(draws, toSunView));
        _target.Draw(() => meshes.DrawScenery(draws, viewpoint.ViewProjection, lighting, toSunView));
        _drawnView = (viewpoint, lighting, box);
    }

    /// <summary>The sun's view, just wide enough for the ground that the camera sees.</summary>
    private static Matrix4x4 SunView(Viewpoint viewpoint, Lighting lighting)
    {
        var look = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -lighting.ToSun, Vector3.UnitZ);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var seen = Vector3.Transform(viewpoint.GroundAt(corner * Canvas.Size / 2), look);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        var margin = new Vector3(ShadowMargin, ShadowMargin, 3 * ShadowMargin);
        return look * Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(Vector3.One / ((max - min) / 2 + margin));
    }
}
