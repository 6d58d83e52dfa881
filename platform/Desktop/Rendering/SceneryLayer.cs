using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The camera and the scenery stand still for a whole level, so they are drawn once, with real shadows, and kept as a picture.</summary>
internal sealed class SceneryLayer(GL gl, MeshPainter meshes)
{
    /// <summary>Shadow-map texels for each pixel of the picture's height.</summary>
    private const float ShadowDetail = 1.6f;
    private const int LargestShadowMap = 4000;

    /// <summary>Room round the visible ground for whatever stands on it, or shades it from just outside.</summary>
    private const float ShadowMargin = 20;

    private readonly List<SceneObject> _drawnRoots = [];
    private (Viewpoint, Lighting, int Width, int Height) _drawnView;

    public GpuTexture? Picture { get; private set; }

    /// <summary>Brings <see cref="Picture"/> up to date, and says whether that took a redraw.</summary>
    public bool Update(List<SceneObject> roots, Camera? camera, Letterbox box)
    {
        var view = camera is null ? default : (camera.Viewpoint, camera.Lighting, box.Width, box.Height);
        if (view == _drawnView && CollectionsMarshal.AsSpan(roots).SequenceEqual(CollectionsMarshal.AsSpan(_drawnRoots)))
            return false;

        _drawnView = view;
        _drawnRoots.Clear();
        _drawnRoots.AddRange(roots);
        Picture?.Dispose();
        Picture = camera is null ? null : Draw(MeshesOf(roots), camera.Viewpoint, camera.Lighting, box.Width, box.Height);
        return true;
    }

    public GpuTexture Draw(List<MeshDraw> draws, Viewpoint viewpoint, Lighting lighting, int width, int height)
    {
        var toSunView = SunView(viewpoint, lighting);
        using var shadowMap = new ShadowMap(gl, (uint)Bitmap.Side(MathF.Min(height * ShadowDetail, LargestShadowMap)));
        meshes.DrawIntoShadowMap(draws, toSunView);
        using var bitmap = Offscreen.Draw(gl, width, height, () => meshes.DrawShadowed(draws, viewpoint.ViewProjection, lighting, toSunView));
        return new GpuTexture(gl, bitmap);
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

    private static List<MeshDraw> MeshesOf(List<SceneObject> roots) =>
    [
        .. roots.SelectMany(root => root.Tree()).Where(member => member.IsActive)
            .SelectMany(member => member.Components.OfType<MeshRenderer>()).Select(renderer => new MeshDraw(renderer)),
    ];
}
