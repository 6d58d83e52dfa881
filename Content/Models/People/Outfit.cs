/*
 * Lists the outfits from which body parts are built, one set for each entry; a pedestrian's number
 * picks among them by remainder, so 7 wears the second of six.
 */
namespace Content;

internal enum Headwear { Cap, SunHat, BobbleHat }

/// <summary>What a pedestrian looks like. Hats and tops are loud, to stand out from asphalt, zebra stripes and pavement alike.</summary>
internal sealed record Outfit(Headwear Headwear, Color Hat, Color Top, Color Trousers, Color Skin, Color Hair)
{
    private static readonly Color Pink = Color.Hex(0xff5fb0);
    private static readonly Color Denim = Color.Hex(0x2c55c9);
    private static readonly Color Fair = Color.Hex(0xffd6b0);
    private static readonly Color Tanned = Color.Hex(0xf0b384);
    private static readonly Color Chestnut = Color.Hex(0x6b3d24);

    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above this list, or it
    /// would copy them while still unset. Reordering or resizing it changes the clothes in levels
    /// already built.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(Headwear.Cap, Palette.Yellow, Palette.Red, Denim, Fair, Palette.Ink),
        new(Headwear.SunHat, Pink, Palette.Yellow, Palette.Purple, Fair, Chestnut),
        new(Headwear.BobbleHat, Palette.Red, Palette.Teal, Denim, Tanned, Chestnut),
        new(Headwear.Cap, Palette.Blue, Palette.Orange, Denim, Tanned, Palette.Ink),
        new(Headwear.SunHat, Palette.Yellow, Pink, Denim, Tanned, Palette.Ink),
        new(Headwear.BobbleHat, Palette.Orange, Palette.Blue, Palette.Purple, Fair, Chestnut),
    ];
}
