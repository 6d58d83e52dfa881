/*
 * Assembles homes and shops from the kit in Architecture: a hall or plain storeys first, then
 * openings, chimneys and awnings set against it. Nothing computes where a wall is, so the z of
 * each door and window repeats half the hall's depth by hand and must change with it. The front is
 * at negative z.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>Where the townsfolk live and shop.</summary>
internal static class HouseModels
{
    /// <summary>
    /// The hall is 9 deep, which puts its front wall at -4.5. The porthole sits above the 6.5 high
    /// walls, within the gable.
    /// </summary>
    public static MeshBuilder Cottage(MeshBuilder mesh, Landscape land) => mesh
        .GabledHall(land, new(11, 6.5f, 9), rise: 4.6f)
        .Door(wall: -4.5f)
        .Mirrored(side => side.Window(land, new(3.5f, 3.5f, -4.5f), width: 1.8f))
        .Porthole(land.Glass, new(0, 7.7f, -4.5f), radius: 0.9f)
        .Chimney(new(3, 12, 1.5f));

    /// <summary>
    /// The porch is 5 deep about z = -4.2, so the door belongs on its front at -6.7, while the
    /// windows stay on the main wall at -5.25.
    /// </summary>
    public static MeshBuilder Villa(MeshBuilder mesh, Landscape land) => mesh
        .HippedHall(land, new(17, 7.5f, 10.5f), rise: 4.6f)
        .At(new(0, 0, -4.2f), 0, porch => porch.GabledHall(land, new(5.6f, 7, 5), rise: 2.6f))
        .Door(wall: -6.7f)
        .Mirrored(side => side.Window(land, new(5.8f, 3.7f, -5.25f), width: 2.8f))
        .Chimney(new(-4.6f, 13.2f, 1.4f));

    /// <summary>
    /// The quarter turn lays the range's 11 along x and its 9 along z, so its front is at 1 - 4.5 =
    /// -3.5. The wing ends at x = -2, which leaves room for the door frame, 1.6 to either side of x
    /// = 0. Windows inside the wing use the wing's own coordinates.
    /// </summary>
    public static MeshBuilder Farmhouse(MeshBuilder mesh, Landscape land) => mesh
        .At(new(2.6f, 0, 1), 90, range => range.GabledHall(land, new(9, 7, 11), rise: 3.6f))
        .At(new(-5.8f, 0, 0), 0, wing => wing
            .GabledHall(land, new(7.6f, 8, 12), rise: 4)
            .Window(land, new(0, 3.8f, -6), width: 3.8f)
            .Porthole(land.Glass, new(0, 8.4f, -6), radius: 0.9f))
        .Door(wall: -3.5f)
        .Window(land, new(4.8f, 3.4f, -3.5f), width: 3.2f, height: 2.4f)
        .Chimney(new(5.2f, 13, 2.2f));

    /// <summary>
    /// The painted band starts at 5.8, clear of the door frame's peak at 5.4. The upper windows
    /// line up with the door and the windows below.
    /// </summary>
    public static MeshBuilder Townhouse(MeshBuilder mesh, Landscape land) => mesh
        .HippedHall(land, new(11.5f, 11.5f, 9), rise: 3.6f)
        .Box(Surface.Paint, Up(5.8f), new(11.9f, 0.5f, 9.4f))
        .Door(wall: -4.5f)
        .Mirrored(side => side.Window(land, new(3.7f, 3.3f, -4.5f), width: 1.8f))
        .Row(3, new(3.7f, 0, 0), (bay, _) => bay.Window(land, new(0, 8.5f, -4.5f), width: 1.8f, height: 2.4f))
        .Chimney(new(2.8f, 16, 1.2f));

    /// <summary>
    /// The four rectangles make a parapet: up the outside, in across the top and down the inside to
    /// 9. The roof patch at 9.3 lies above that inner edge, so no gap shows between them.
    /// </summary>
    public static MeshBuilder Shop(MeshBuilder mesh, Landscape land) => mesh
        .Slab(land.Paving, new(0, 0.12f, -1.8f), 13.4f, 13, radius: 1)
        .Storeys(new(12, 9, 8.4f))
        .Walls(Surface.Paint, Rectangle(8.6f, 12.8f, 9.2f), Rectangle(10, 12.8f, 9.2f), Rectangle(10, 11, 7.4f), Rectangle(9, 11, 7.4f))
        .Patch(land.SnowCap ?? Surface.Paint.Shaded(0.2f), Up(9.3f), 11, 7.4f)
        .Box(Whitewash, new(0, 9.3f, 0.3f), new(7.4f, 0.6f, 3.6f))
        .Row(3, new(2.3f, 0, 0), (skylight, _) => skylight.Patch(land.Glass, new(0, 9.95f, 0.3f), 1.9f, 2.7f))
        .Door(wall: -4.2f)
        .Mirrored(side => side.Window(land, new(3.8f, 2.6f, -4.2f), width: 3, height: 2.6f))
        .Awning(new(0, 8, -4.2f), stripes: 7, stripeWidth: 1.8f, reach: 2.4f);

    /// <summary>
    /// The outer crates read Accents[0] and Accents[2], so each landscape needs at least three
    /// accents; Snow has just three. The posts are 5 high and end inside the sloping awning.
    /// </summary>
    public static MeshBuilder Stall(MeshBuilder mesh, Landscape land) => mesh
        .Box(Plank, new(0, 0, -0.4f), new(8, 1.9f, 4.8f))
        .Mirrored(side => side.Box(Timber, new(3.7f, 0, -1.2f), new(0.5f, 5, 0.5f)))
        .Row(3, new(2.5f, 0, 0), (crate, i) => crate
            .Box(i == 1 ? land.Leaf : land.Accents[i], new(0, 1.9f, -2), new(2, 0.7f, 1.4f), bevel: 0.3f))
        .Awning(new(0, 6.2f, 2.2f), stripes: 7, stripeWidth: 1.25f, reach: 3.8f);

    /// <summary>
    /// The painted door is 0.6 deep and centred on the wall at -2.7, so 0.3 of it stands proud.
    /// </summary>
    public static MeshBuilder BeachHut(MeshBuilder mesh, Landscape land) => mesh
        .Box(Plank, new(0, 0, -1), new(6.6f, 0.5f, 8))
        .GabledHall(land, new(5.4f, 5.6f, 5.4f), rise: 2.4f)
        .Mirrored(side => side.Box(Surface.Paint, new(2.1f, 0, -2.7f), new(0.8f, 5.8f, 0.2f)))
        .Box(Surface.Paint, new(0, 0, -2.7f), new(2.2f, 4.8f, 0.6f));
}
