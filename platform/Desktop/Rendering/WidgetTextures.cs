/*
 * Makes textures for sprites and labels on demand and keeps them in two caches. Each Of packs what
 * decides the pixels into a key, and the cache turns a new key into a texture through the matching
 * Make. Vector sprites and text go through the rasterizer, while models are photographed with the
 * mesh painter. A photograph draws into a target of its own, so textures have to be asked for
 * before the window is bound for painting.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The pixels of every sprite and label, made at the size at which they are shown.</summary>
internal sealed class WidgetTextures
{
    /// <summary>The share of its photograph that a model may fill.</summary>
    private const float PhotographFill = 0.97f;

    private readonly GL _gl;
    private readonly Rasterizer _rasterizer;
    private readonly MeshPainter _meshes;
    private readonly GpuCache<SpriteKey, GpuTexture> _sprites;
    private readonly GpuCache<TextKey, GpuTexture> _texts;

    public WidgetTextures(GL gl, Rasterizer rasterizer, MeshPainter meshes)
    {
        (_gl, _rasterizer, _meshes) = (gl, rasterizer, meshes);
        (_sprites, _texts) = (new(Make), new(Make));
    }

    public int Count => _sprites.Count + _texts.Count;

    /// <summary>
    /// The key holds whole pixels, so sizes that come to the same pixel counts share one texture.
    /// </summary>
    public GpuTexture Of(Sprite sprite, Vector2 size, float pixelsPerUnit, bool isCard) =>
        _sprites[new SpriteKey(sprite, Bitmap.Side(size.X * pixelsPerUnit), Bitmap.Side(size.Y * pixelsPerUnit), isCard)];

    public GpuTexture Of(Label label, float pixelsPerUnit, bool isCard) =>
        _texts[new TextKey(label.Text, label.Style, label.Widget.Size.X, pixelsPerUnit, isCard)];

    /// <inheritdoc cref="GpuCache{TKey, TResource}.EndFrame"/>
    public void EndFrame(int idleFrames)
    {
        _sprites.EndFrame(idleFrames);
        _texts.EndFrame(idleFrames);
    }

    /// <summary>
    /// A sprite that is neither a ModelSprite nor an SvgSprite fails at the cast.
    /// </summary>
    private GpuTexture Make(SpriteKey key)
    {
        using var bitmap = key.Sprite is ModelSprite model
            ? Photograph(model, key.Width, key.Height)
            : _rasterizer.Draw((SvgSprite)key.Sprite, key.Width, key.Height);
        return new GpuTexture(_gl, bitmap, isShownSmaller: key.IsCard);
    }

    private GpuTexture Make(TextKey key)
    {
        using var bitmap = _rasterizer.Draw(key.Text, key.Style, key.WidthLimit, key.PixelsPerUnit);
        return new GpuTexture(_gl, bitmap, isShownSmaller: key.IsCard);
    }

    private Bitmap Photograph(ModelSprite model, int width, int height)
    {
        var turn = Matrix4x4.CreateFromQuaternion(model.Rotation);
        // The bounds start inside out, so that the first vertex replaces both.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in model.Mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, turn);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var extent = max - min;
        // The tighter side decides, which keeps the proportions. For a model 2 by 1 units in 100
        // by 100 pixels, that is 0.97 * min(50, 100) = 48.5 pixels per unit, so it spans 97 pixels
        // across.
        float pixelsPerUnit = PhotographFill * MathF.Min(width / extent.X, height / extent.Y);
        // Centres the model, then scales to clip space, which is 2 wide and high; depth ends up
        // between -0.5 and 0.5, inside the clipping range. Clip space is relative to the target,
        // so the doubled size below needs no other matrix.
        var toClip = Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(2 * pixelsPerUnit / width, 2 * pixelsPerUnit / height, 1 / extent.Z);

        // Taken at twice the size, so that its edges are as smooth as those of the drawings beside it.
        List<MeshDraw> draws = [new(model.Mesh, model.Material, turn, CastsShadow: false)];
        using var large = RenderTarget.Capture(_gl, 2 * width, 2 * height, () => _meshes.DrawLit(draws, toClip, model.Lighting));
        return large.Halved();
    }

    private readonly record struct SpriteKey(Sprite Sprite, int Width, int Height, bool IsCard);

    private readonly record struct TextKey(string Text, TextStyle Style, float WidthLimit, float PixelsPerUnit, bool IsCard);
}
