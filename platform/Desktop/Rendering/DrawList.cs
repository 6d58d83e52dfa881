/*
 * Walks the scene graph once per Gather and turns what is visible into flat lists of meshes and
 * quads. Visit passes opacity down the tree and hands components to Add, which fetches textures
 * and sends pictures and text through AddQuad. What lies below a Widget root goes to the canvas;
 * what lies below other roots counts as cards in the world. The lists are reused, so their
 * contents last only until the next Gather.
 */
namespace Desktop;

/// <summary>Everything that a frame shows, gathered from the scene graph and sorted by how it is drawn.</summary>
internal sealed class DrawList(WidgetTextures textures)
{
    /// <summary>
    /// The canvas has its origin in the middle: x = Canvas.Width / 2 lands on 1, the edge of clip
    /// space. Depth is flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateScale(2 / Canvas.Width, 2 / Canvas.Height, 0);

    private Letterbox _box;
    private Matrix4x4 _worldToClip;

    public List<SceneObject> SceneryRoots { get; } = [];
    public List<MeshDraw> Meshes { get; } = new(capacity: 128);

    /// <summary>The widgets that stand in the 3D world, the farthest first.</summary>
    public List<QuadDraw> Cards { get; } = new(capacity: 128);

    public List<QuadDraw> CanvasQuads { get; } = new(capacity: 128);

    public void Gather(World world, Letterbox box)
    {
        (_box, _worldToClip) = (box, world.Camera?.Viewpoint.ViewProjection ?? default);
        SceneryRoots.Clear();
        Meshes.Clear();
        Cards.Clear();
        CanvasQuads.Clear();
        for (int i = 0; i < world.Roots.Count; i++)
        {
            var root = world.Roots[i];
            // Without a camera the world matrix is all zeros, so only canvas roots, which do not
            // use it, are visited.
            if (root is Widget || world.Camera is not null)
                Visit(root, isCard: root is not Widget, opacity: 1);
        }
        SortCards();
    }

    /// <summary>
    /// Alpha is made full first so that it counts only once: white with alpha 128 at opacity 0.5
    /// gives about 0.25 in all four channels.
    /// </summary>
    private static Vector4 Premultiplied(Color color, float opacity) => (color with { A = 255 }).ToVector() * (color.A / 255f * opacity);

    private static bool IsOffCanvas(Widget widget)
    {
        // The reach is the full width and height of the box around the turned widget. On a canvas
        // 1000 wide, an upright widget 100 wide is off once its centre is 550 from the middle, as
        // 2 * 550 = 1000 + 100.
        var matrix = widget.WorldMatrix;
        var reach = Vector2.Abs(matrix.X.AsVector2()) * widget.Size.X + Vector2.Abs(matrix.Y.AsVector2()) * widget.Size.Y;
        return Vector2.GreaterThanOrEqualAny(2 * Vector2.Abs(matrix.W.AsVector2()), Canvas.Size + reach);
    }

    private void Visit(SceneObject node, bool isCard, float opacity)
    {
        opacity *= (node as Widget)?.Opacity ?? 1;
        if (!node.IsActive || opacity <= 0)
            return;
        // Only the root of scenery is listed; its components and children are not visited here.
        if (node.IsScenery)
        {
            SceneryRoots.Add(node);
            return;
        }

        // An off-canvas widget loses only its own components, since its children may still reach
        // onto the canvas.
        if (isCard || node is not Widget widget || !IsOffCanvas(widget))
        {
            for (int i = 0; i < node.Components.Count; i++)
                Add(node.Components[i], isCard, opacity);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], isCard, opacity);
    }

    private void Add(Component component, bool isCard, float opacity)
    {
        float pixelsPerUnit = _box.PixelsPerUnit;
        switch (component)
        {
            case MeshRenderer { Enabled: true } renderer:
                Meshes.Add(new MeshDraw(renderer));
                break;

            case Image { Enabled: true, Widget: var widget } image:
                var picture = image.Sprite is null ? null : textures.Of(image.Sprite, widget.Size, pixelsPerUnit, isCard);
                AddQuad(widget, picture, Premultiplied(image.Tint, opacity), widget.Size, shift: 0, isCard);
                break;

            case Label { Enabled: true, Text.Length: > 0, Widget: var widget } label:
                var text = textures.Of(label, pixelsPerUnit, isCard);
                var size = text.Size / pixelsPerUnit;
                // Lines up the left edges: text 60 wide in a widget 100 wide moves by -20, so it
                // starts at -50, as the widget does.
                float shift = label.Style.Alignment == TextAlignment.Left ? (size.X - widget.Size.X) / 2 : 0;
                // The text's colours are already in its texture, so the tint only fades it,
                // equally in all channels because alpha is premultiplied.
                AddQuad(widget, text, new Vector4(opacity), size, shift, isCard);
                break;
        }
    }

    private void AddQuad(Widget widget, GpuTexture? texture, Vector4 tint, Vector2 size, float shift, bool isCard)
    {
        // The quad spans -1 to 1, hence the halves. The shift comes before the world matrix, so it
        // turns and scales with the widget.
        var toWorld = (Matrix4x4.CreateScale(size.X / 2, size.Y / 2, 1) with { M41 = shift }) * widget.WorldMatrix;
        if (isCard)
        {
            Cards.Add(new QuadDraw(texture, tint, toWorld * _worldToClip));
            return;
        }
        // A widget that is scaled or turned keeps its exact matrix, as snapping would undo the
        // effect.
        bool isAtRest = widget.WorldMatrix is { M11: 1, M22: 1, M12: 0 };
        var toClip = toWorld * CanvasToClip;
        CanvasQuads.Add(new QuadDraw(texture, tint, isAtRest && texture is not null ? OnWholePixels(toClip, texture.Size) : toClip));
    }

    /// <summary>Lays a texture exactly over the window's pixels; between them it would blur.</summary>
    private Matrix4x4 OnWholePixels(Matrix4x4 toClip, Vector2 texels)
    {
        var window = new Vector2(_box.Width, _box.Height);
        // In a window 800 wide, a texture of 101 texels centred at clip 0 has its corner at 349.5,
        // which rounds to 350; the centre moves to pixel 400.5, or 0.00125 in clip space.
        var corner = Vector2.Round((toClip.W.AsVector2() + Vector2.One) / 2 * window - texels / 2);
        var center = (corner + texels / 2) / window * 2 - Vector2.One;
        return toClip with { M11 = texels.X / window.X, M22 = texels.Y / window.Y, M41 = center.X, M42 = center.Y };
    }

    /// <summary>An insertion sort: it allocates nothing, and cards at the same depth keep the order of their tree.</summary>
    private void SortCards()
    {
        const float SameDepth = 0.01f;
        for (int i = 1; i < Cards.Count; i++)
        {
            // M44 is the clip-space w of the quad's centre, which grows with distance under
            // perspective. A card at 5.02 moves ahead of one at 5.00, but one at 5.005 stays
            // behind it.
            for (int j = i; j > 0 && Cards[j].ToClip.M44 > Cards[j - 1].ToClip.M44 + SameDepth; j--)
                (Cards[j], Cards[j - 1]) = (Cards[j - 1], Cards[j]);
        }
    }
}
