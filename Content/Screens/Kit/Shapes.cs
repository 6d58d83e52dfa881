namespace Content;

/// <summary>The plates that screens are made of, drawn to measure so that corners and lips are the same at every size.</summary>
internal static class Shapes
{
    /// <summary>How far a chunky shape's lip and shadow reach below its face.</summary>
    public const float Depth = LipHeight + ShadowHeight;

    private const float LipHeight = 12;
    private const float ShadowHeight = 6;

    private static readonly Tone Cream = new(nameof(Cream), Color.Hex(0xfffdf6), Color.Hex(0xffefd0), Color.Hex(0xe0bd80));

    /// <summary>A glossy face on a darker lip: buttons, ribbons, the nodes of the level path.</summary>
    public static SvgSprite Chunky(Tone tone, float width, float height, float? radius = null)
    {
        float corner = radius ?? MathF.Min(width, height) * 0.32f, gloss = MathF.Min(height * 0.085f, 16), inset = corner * 0.72f;
        return Art.Drawn($"Chunky{tone.Name} {corner}", width, height, () => $"""
            {Slab(tone, width, height, corner)}
            <rect x="{inset}" y="{gloss * 0.9f}" width="{width - 2 * inset}" height="{gloss}" rx="{gloss / 2}" fill="#fff" opacity=".38"/>
            """);
    }

    /// <summary>A chunky shape without its gloss, and darker, as it looks while pushed in.</summary>
    public static SvgSprite PushedIn(Tone tone, float width, float height) => Art.Drawn($"Pushed{tone.Name}", width, height, () =>
        Slab(tone with { Top = tone.Bottom.Mix(tone.Lip, 0.4f) }, width, height, MathF.Min(width, height) * 0.32f));

    /// <summary>A matt slab to put things on; cream unless told otherwise.</summary>
    public static SvgSprite Card(float width, float height, float radius = 64, Tone? tone = null) =>
        Art.Drawn($"Card{tone?.Name} {radius}", width, height, () => Slab(tone ?? Cream, width, height, radius));

    /// <summary>A flat shape with round ends, or with corners of <paramref name="radius"/>.</summary>
    public static SvgSprite Plate(Color color, float width, float height, float? radius = null) =>
        Art.Drawn($"Plate{color}{color.A} {radius}", width, height, () =>
            $"""<rect width="{width}" height="{height}" rx="{radius ?? MathF.Min(width, height) / 2}" {Fill(color)}/>""");

    /// <summary>A disc with a white rim.</summary>
    public static SvgSprite Badge(Color color, float size) => Art.Drawn($"Badge{color}", size, size, () =>
        $"""<circle cx="{size / 2}" cy="{size / 2}" r="{size / 2 - 4}" fill="{color}" stroke="#fff" stroke-width="6"/>""");

    /// <summary>A narrow strip that shades from top to bottom.</summary>
    public static SvgSprite Strip(Color top, Color bottom) => Art.Drawn($"Strip{top}{bottom}", 12, 360, () =>
        $"""{Gradient(top, bottom)}<rect x="-9" y="-9" width="30" height="378" fill="url(#shade)"/>""");

    private static FormattableString Fill(Color color) => $"""fill="{color}" opacity="{color.A / 255f}" """;

    private static string Gradient(Color top, Color bottom) =>
        $"""<linearGradient id="shade" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    private static FormattableString Slab(Tone tone, float width, float height, float radius)
    {
        FormattableString Layer(float y, FormattableString fill) =>
            $"""<rect y="{y}" width="{width}" height="{height - Depth}" rx="{radius}" {fill}/>""";

        return $"""
            {Gradient(tone.Top, tone.Bottom)}
            {Layer(Depth, Fill(Palette.Ink.WithAlpha(0.25f)))}
            {Layer(LipHeight, Fill(tone.Lip))}
            {Layer(0, $"fill='url(#shade)'")}
            """;
    }
}
