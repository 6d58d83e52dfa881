namespace Content;

/// <summary>The colours of something chunky: its face from top to bottom, and the darker lip that also outlines its label.</summary>
internal sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    public static readonly Tone Green = Of(nameof(Green), 0x86e05a, 0x45bb38, 0x2b8a2c);
    public static readonly Tone Blue = Of(nameof(Blue), 0x5cbcff, 0x2f8cf0, 0x1c5fb8);
    public static readonly Tone Pink = Of(nameof(Pink), 0xff8aad, 0xf2517f, 0xb52d59);
    public static readonly Tone Gold = Of(nameof(Gold), 0xffd54a, 0xffa724, 0xb86a0c);
    public static readonly Tone Purple = Of(nameof(Purple), 0xbd90ff, 0x9259f0, 0x6234b3);
    public static readonly Tone Red = Of(nameof(Red), 0xff7a7f, 0xf0414d, 0xb0222f);
    public static readonly Tone Grey = Of(nameof(Grey), 0xcdd3e2, 0xa5aec6, 0x6f7894);

    private static Tone Of(string name, uint top, uint bottom, uint lip) => new(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
