using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws a world: the scenery's picture, shadows on it, the meshes that move, the cards among them, then the canvas.</summary>
internal sealed class Renderer
{
    /// <summary>About half a minute: long enough that a popup's pictures are still there when it next opens.</summary>
    private const int IdleFramesKept = 1800;

    private static readonly Vector4 BarColor = Color.Hex(0x14172b).ToVector();

    private readonly GL _gl;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly WidgetTextures _textures;
    private readonly SceneryLayer _scenery;
    private readonly DrawList _list;
    private int _lastHeight;
    private bool _hasLoggedError;

    public Renderer(GL gl, Rasterizer rasterizer)
    {
        (_gl, _meshes, _quads) = (gl, new MeshPainter(gl), new QuadPainter(gl));
        _textures = new WidgetTextures(gl, rasterizer, _meshes);
        _scenery = new SceneryLayer(gl, _meshes);
        _list = new DrawList(_textures);
    }

    public int CachedResources => _meshes.CachedMeshes + _textures.Count;

    /// <summary>Draws into the window.</summary>
    public void Draw(World world, Letterbox box)
    {
        Prepare(world, box);
        BindWindow(box);
        Paint(world.Camera);
        LogFirstError();
    }

    public Bitmap Photograph(World world, Letterbox box)
    {
        Prepare(world, box);
        return RenderTarget.Capture(_gl, box.Width, box.Height, () => Paint(world.Camera));
    }

    /// <summary>
    /// Draws a speck in every way that a frame can draw. A driver compiles each way when it first meets it, and that
    /// is better done behind the splash than as the first level opens. The next frame paints over it.
    /// </summary>
    public void WarmUp(Letterbox box)
    {
        const int Pixels = 6;
        var lighting = new Lighting(Vector3.UnitY, Vector3.One, Vector3.One);
        var viewpoint = new Viewpoint(new Vector3(0, 2 * Viewpoint.NearDistance, 0), Euler.Rotation(90, 0, 0), FieldOfView: 30);
        Vector3[] corners = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];
        var triangle = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, Color.White))], [0, 1, 2]);
        List<MeshDraw> speck = [new(triangle, Material.White, Matrix4x4.Identity, CastsShadow: true)];

        _scenery.Draw(speck, viewpoint, lighting, box);
        using var photograph = RenderTarget.Capture(_gl, Pixels, Pixels, () => _meshes.DrawLit(speck, viewpoint.ViewProjection, lighting));
        using var card = new GpuTexture(_gl, photograph, isShownSmaller: true);
        BindWindow(box);
        PaintWorld(speck, [new(card, Vector4.One, Matrix4x4.Identity)], viewpoint, lighting);
        _quads.Draw([new(null, Vector4.One / 2, Matrix4x4.Identity)]);
    }

    public void Clear()
    {
        _gl.ClearColor(BarColor.X, BarColor.Y, BarColor.Z, BarColor.W);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Does all that needs targets of its own, so that the frame itself is then painted in one go.</summary>
    private void Prepare(World world, Letterbox box)
    {
        _list.Gather(world, box);
        if (world.Camera is { } camera)
            _scenery.Update(_list.SceneryRoots, camera, box);
        _meshes.EndFrame(IdleFramesKept);

        // At a new size, every older texture is done with.
        _textures.EndFrame(box.Height != _lastHeight ? 1 : IdleFramesKept);
        _lastHeight = box.Height;
    }

    /// <summary>A call that the driver refuses just draws nothing, and is likely to be refused in every frame.</summary>
    private void LogFirstError()
    {
        var error = _gl.GetError();
        if (error == GLEnum.NoError || _hasLoggedError)
            return;
        Log.Error($"The graphics driver reported {error}; the picture may be wrong.");
        _hasLoggedError = true;
    }

    private void BindWindow(Letterbox box)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(box.Left, box.Bottom, (uint)box.Width, (uint)box.Height);
    }

    private void Paint(Camera? camera)
    {
        Clear();
        if (camera is not null)
            PaintWorld(_list.Meshes, CollectionsMarshal.AsSpan(_list.Cards), camera.Viewpoint, camera.Lighting);
        _quads.Draw(CollectionsMarshal.AsSpan(_list.CanvasQuads));
    }

    private void PaintWorld(List<MeshDraw> meshes, ReadOnlySpan<QuadDraw> cards, Viewpoint viewpoint, Lighting lighting)
    {
        _quads.Draw([_scenery.Picture]);
        _meshes.DrawGroundShadows(meshes, viewpoint.ViewProjection, lighting);
        _meshes.DrawLit(meshes, viewpoint.ViewProjection, lighting);
        _quads.Draw(cards, behindMeshes: true);
    }
}
