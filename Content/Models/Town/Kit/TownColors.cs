/*
 * Keeps the fixed colours that the building kit, the props and the landscapes share, so that a
 * change here shows wherever they are used. Models bake them into their meshes, and a prop's
 * variant does not alter them.
 */
namespace Content;

/// <summary>The building materials that look the same in every setting.</summary>
internal static class TownColors
{
    public static readonly Color Whitewash = Color.Hex(0xfffaf0);
    public static readonly Color Stone = Color.Hex(0xd3cdc6);
    public static readonly Color Brick = Color.Hex(0xc98a72);
    public static readonly Color Timber = Color.Hex(0x94643f);
    public static readonly Color Plank = Color.Hex(0xd6a56d);
    public static readonly Color Soil = Color.Hex(0xa97d58);
    public static readonly Color Straw = Color.Hex(0xf3d981);
    public static readonly Color Pumpkin = Color.Hex(0xee9447);
    public static readonly Color Berry = Color.Hex(0xdb6660);
    public static readonly Color Soot = Color.Hex(0x4b4a5e);
    /// <summary>
    /// Landscape has a member of its own called Snow, so code there must write TownColors.Snow.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xfdfeff);
    public static readonly Color Lamplight = Color.Hex(0xffdd85);
}
