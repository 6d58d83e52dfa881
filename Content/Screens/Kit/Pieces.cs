namespace Content;

/// <summary>The pictures, texts and small assemblies that every screen shares.</summary>
internal static class Pieces
{
    /// <summary>The middle of the row along the top of every screen.</summary>
    public const float TopRowY = 862;

    /// <summary>From the middle of the wallet to its coin.</summary>
    public const float WalletCoinX = -92;

    public static readonly Color DarkGlass = Palette.Ink.WithAlpha(0.88f);

    /// <summary>A drawing at its own size, or at <paramref name="width"/> in its own proportions.</summary>
    public static Widget Picture(SvgSprite sprite, float? width = null)
    {
        var size = sprite.Size * ((width ?? sprite.Size.X) / sprite.Size.X);
        return Picture(sprite, size.X, size.Y);
    }

    public static Widget Picture(Sprite? sprite, float width, float height) =>
        new Widget(sprite?.Name ?? nameof(Picture), width, height).With(new Image { Sprite = sprite });

    public static Widget Icon(string name, float width) => Picture(Art.Icon(name), width);

    public static Widget Fill(Color color, float width, float height) =>
        new Widget(nameof(Fill), width, height).With(new Image { Tint = color });

    /// <summary>Text that shrinks to <paramref name="width"/> if it has to.</summary>
    public static Widget Text(string text, TextStyle style, float width = Canvas.Width) =>
        new Widget(nameof(Text), width, style.Size * 1.5f * (text.Count('\n') + 1)).With(new Label { Text = text, Style = style });

    /// <summary>A background across the screen that shades from top to bottom, and takes the clicks that its buttons don't.</summary>
    public static Widget Backdrop(uint top, uint bottom, float height = Canvas.Height)
    {
        // A gradient has no detail to lose, so a small one is stretched: a screenful of pixels would take a while to make.
        var strip = Picture(Shapes.Strip(Color.Hex(top), Color.Hex(bottom)));
        strip.LocalScale = new Vector3(new Vector2(Canvas.Width, height) / strip.Size, 1);
        return new Widget(nameof(Backdrop), Canvas.Width, height) { TakesClicks = true }.Holding(strip);
    }

    public static Widget TitleRibbon(string title, Tone tone, float width = 620, float height = 184) =>
        Picture(Shapes.Chunky(tone, width, height))
            .Holding(Text(title, Lettering.On(tone, MathF.Round(height * 0.46f)), width - 60).OnFace());

    /// <summary>The wallet, in the top left corner unless it is moved.</summary>
    public static Widget CoinCounter()
    {
        var amount = Text("", Lettering.Light(50), width: 150).At(36, 0);
        return Picture(Shapes.Plate(DarkGlass, 250, 84)).At(-378, TopRowY)
            .Holding(Icon("coin", 104).At(WalletCoinX, 0), amount)
            .With(new CoinPanelManager { coinText = amount.Get<Label>() });
    }

    /// <summary>The red mark that says a skin can be bought.</summary>
    public static Widget NewSkinBadge() =>
        Picture(Shapes.Badge(Palette.Red, 68)).Named(nameof(NewSkinBadge)).Holding(Text("!", Lettering.Light(44))).Throbbing(0.16f, 0.9f);

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Widget Rays(float size)
    {
        const float SecondsPerTurn = 24;
        var rays = Picture(Art.File("Effects/rays"), size);
        return rays.With(new Animator(new Animation(SecondsPerTurn, t => rays.Turned(0, 0, -360 * t), Loops: true)));
    }

    /// <summary>Centres a widget on the face of a chunky shape, which sits above the shape's own middle.</summary>
    public static Widget OnFace(this Widget widget, float x = 0, float y = 0) => widget.At(x, y + Shapes.Depth / 2);

    /// <summary>The text of a button or a ribbon, for a script that rewrites it.</summary>
    public static Label FirstLabel(this Widget widget) => widget.Tree().SelectMany(member => member.Components).OfType<Label>().First();

    public static Widget Named(this Widget widget, string name)
    {
        widget.Name = name;
        return widget;
    }
}
