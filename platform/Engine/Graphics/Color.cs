namespace Engine;

/// <summary>A colour as it appears on screen (sRGB), with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    /// <summary>This colour moved <paramref name="amount"/> of the way to <paramref name="other"/>.</summary>
    public Color Mix(Color other, float amount)
    {
        var mixed = Vector4.Lerp(ToVector(), other.ToVector(), amount);
        return new Color(ToByte(mixed.X), ToByte(mixed.Y), ToByte(mixed.Z), ToByte(mixed.W));
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    /// <summary>As SVG writes it, without the alpha.</summary>
    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";

    private static byte ToByte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);
}
