namespace Content;

/// <summary>The game's few ways of setting text.</summary>
internal static class Lettering
{
    private static readonly Color Brown = Color.Hex(0x6b4a2b);

    /// <summary>White with an outline, for text on colour.</summary>
    public static TextStyle Outlined(float size, Color outline) =>
        new(size, Color.White) { Outline = outline, OutlineWidth = MathF.Round(size / 10) };

    public static TextStyle On(Tone tone, float size) => Outlined(size, tone.Lip);

    /// <summary>For text on a dark plate.</summary>
    public static TextStyle Light(float size) => new(size, Color.White);

    /// <summary>For text on a card.</summary>
    public static TextStyle Body(float size = 46) => new(size, Brown);

    /// <summary>For an amount that was won.</summary>
    public static TextStyle Prize(float size) => Outlined(size, Color.Hex(0x8a4b08)) with { Fill = Palette.Yellow };
}
