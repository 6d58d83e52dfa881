using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The pixels of every sprite and label, made at the size at which they are shown.</summary>
internal sealed class WidgetTextures
{
    /// <summary>The room left round a model in its photograph.</summary>
    private const float PhotographFill = 0.97f;

    private readonly GL _gl;
    private readonly Rasterizer _rasterizer;
    private readonly MeshPainter _meshes;

    public WidgetTextures(GL gl, Rasterizer rasterizer, MeshPainter meshes)
    {
        (_gl, _rasterizer, _meshes) = (gl, rasterizer, meshes);
        Cache = new GpuCache<Request, GpuTexture>(request => new GpuTexture(gl, Draw(request), request.IsCard));
    }

    public GpuCache<Request, GpuTexture> Cache { get; }

    public GpuTexture Of(Sprite sprite, Vector2 size, float pixelsPerUnit, bool isCard) =>
        Cache[new SpriteRequest(sprite, Pixels(size.X * pixelsPerUnit), Pixels(size.Y * pixelsPerUnit)).For(isCard)];

    public GpuTexture Of(Label label, float pixelsPerUnit, bool isCard) =>
        Cache[new TextRequest(label.Text, label.Style, pixelsPerUnit, Pixels(label.Widget.Size.X * pixelsPerUnit)).For(isCard)];

    private static int Pixels(float exact) => Math.Max(1, (int)MathF.Round(exact));

    private Bitmap Draw(Request request) => request.Sprite switch
    {
        { Sprite: SvgSprite svg } picture => _rasterizer.Draw(svg, picture.Width, picture.Height),
        { Sprite: ModelSprite model } picture => Photograph(model, picture.Width, picture.Height),
        _ => _rasterizer.Draw(request.Text.Text, request.Text.Style, request.Text.PixelsPerUnit, request.Text.WidthLimit),
    };

    private Bitmap Photograph(ModelSprite model, int width, int height)
    {
        var turn = Matrix4x4.CreateFromQuaternion(model.Rotation);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in model.Mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, turn);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var extent = max - min;
        float pixelsPerUnit = PhotographFill * MathF.Min(width / extent.X, height / extent.Y);
        var toClip = Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(2 * pixelsPerUnit / width, 2 * pixelsPerUnit / height, 1 / extent.Z);

        List<MeshDraw> draws = [new(model.Mesh, model.Material, turn, CastsShadow: false)];

        // Taken at twice the size, so that its edges are as smooth as those of the drawings beside it.
        return Offscreen.Draw(_gl, 2 * width, 2 * height, () => _meshes.DrawLit(draws, toClip, model.Lighting)).Halved();
    }

    /// <summary>Either a sprite or a text. It is a plain value, so that looking one up every frame allocates nothing.</summary>
    internal readonly record struct Request(SpriteRequest Sprite, TextRequest Text, bool IsCard);

    internal readonly record struct SpriteRequest(Sprite Sprite, int Width, int Height)
    {
        public Request For(bool isCard) => new(this, default, isCard);
    }

    internal readonly record struct TextRequest(string Text, TextStyle Style, float PixelsPerUnit, int WidthLimit)
    {
        public Request For(bool isCard) => new(default, this, isCard);
    }
}
