/*
 * Holds the fixed colours that wheels, fittings and truck parts draw with. Most stay a plain
 * Color, which mesh calls accept where a Surface is wanted and which Trim in TruckModel can still
 * mix with paint; entries that need a ColorMode or a glow are built as a Surface here.
 */
namespace Content;

/// <summary>What vehicles are made of, besides their paint.</summary>
internal static class Finishes
{
    public static readonly Color Rubber = Color.Hex(0x23263a);
    public static readonly Color Plastic = Color.Hex(0x363c58);
    public static readonly Color Chrome = Color.Hex(0xdfe6f2);
    public static readonly Color Glass = Color.Hex(0x27406f);
    public static readonly Color Glint = Color.Hex(0x4f7fc0);
    public static readonly Color Cream = Color.Hex(0xfff1d0);
    public static readonly Color Wood = Color.Hex(0xe3a463);
    public static readonly Color DarkWood = Color.Hex(0x9a6136);
    public static readonly Color Gold = Color.Hex(0xffd84a);

    public static readonly Surface DarkPaint = new(Color.Hex(0xb4aec4), ColorMode.Paint);

    public static readonly Surface Headlight = Surface.Glowing(Color.Hex(0xfff3a6));
    public static readonly Surface RedLight = Surface.Glowing(Color.Hex(0xf5163a));
    public static readonly Surface BlueLight = Surface.Glowing(Color.Hex(0x2f7bff));
}
