/*
 * Builds park furniture round the origin from stacked simple shapes. Fountain and Bandstand begin
 * with Circus, which lays their gravel, and the others stand on their own footing. Flat sheets lie
 * a few hundredths apart in height, and that order decides which one is seen.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>The furniture of parks and squares.</summary>
internal static class ParkModels
{
    /// <summary>
    /// The basin's profile goes up the outside, over the rim and down inside to 0.7. Water at 0.9
    /// is slightly wider than the wall there, so no gap shows at its edge.
    /// </summary>
    public static MeshBuilder Fountain(MeshBuilder mesh, Landscape land) => Circus(mesh, land)
        .Lathe(Whitewash, default, sides: 16, (5.1f, 0), (5.1f, 1.1f), (4.8f, 1.4f), (4.2f, 1.4f), (4.1f, 0.7f))
        .Disc(land.Water, Up(0.9f), 4.2f, sides: 16)
        .Disc(land.Water.Mix(Color.White, 0.35f), Up(0.95f), 2.9f, sides: 16)
        .Lathe(Whitewash, default, sides: 10, (0.8f, 0), (0.7f, 2.4f), (2, 3.3f))
        .Disc(land.Water, Up(3.35f), 1.55f, sides: 10)
        .Lathe(Surface.Glowing(land.Water.Mix(Color.White, 0.75f)), Up(3.3f), sides: 6, (0.3f, 0), (0.4f, 1.4f), (0.85f, 2), (0, 2.7f));

    /// <summary>
    /// Posts stand on the ground and pass through the 0.9 floor to meet the canopy at 6. The ball
    /// sits on the peak, 6 + 3.
    /// </summary>
    public static MeshBuilder Bandstand(MeshBuilder mesh, Landscape land) => Circus(mesh, land)
        .Lathe(Plank, default, sides: 10, (4.8f, 0), (4.8f, 0.9f))
        .Around(6, (post, _) => post.Box(Whitewash, new(0, 0, 4), new(0.7f, 6, 0.7f)))
        .Canopy(Surface.Paint, Whitewash, height: 6, radius: 5.3f, rise: 3)
        .Ball(Straw, Up(9.3f), 0.7f, sides: 6);

    /// <summary>
    /// The quarter turn runs the roof's ridge along x, over both posts. The ridge is at 6.8, inside
    /// the capping that spans 6.5 to 7.1.
    /// </summary>
    public static MeshBuilder Well(MeshBuilder mesh, Landscape land) => mesh
        .Disc(land.Gravel, Up(0.1f), 4, sides: 14)
        .Lathe(Stone, default, sides: 10, (2.7f, 0), (2.7f, 1.6f), (2.4f, 1.9f))
        .Disc(land.Water, Up(1.95f), 1.8f, sides: 10)
        .Mirrored(side => side.Box(Timber, new(2.2f, 0, 0.3f), new(0.5f, 5.6f, 0.5f)))
        .At(new(0, 5.4f, 0.6f), 90, roof => roof.Prism(Surface.Paint, 5.6f, (-1.7f, 0), (0, 1.4f), (1.7f, 0)))
        .Box(land.SnowCap ?? Whitewash, new(0, 6.5f, 0.6f), new(6, 0.6f, 0.8f));

    /// <summary>
    /// The back is on the +z side, so a sitter faces -z.
    /// </summary>
    public static MeshBuilder Bench(MeshBuilder mesh, Landscape land) => mesh
        .Mirrored(end => end.Box(Soot, new(1.7f, 0, 0), new(0.4f, 1.5f, 1.8f)))
        .Box(land.SnowCap ?? Plank, Up(1), new(4.6f, 0.3f, 1.6f))
        .Box(Plank.Mix(Timber, 0.5f), new(0, 1.3f, 0.8f), new(4.6f, 1.3f, 0.45f));

    /// <summary>
    /// The court lines are not drawn: they are the white sheet showing between green panels laid
    /// 0.04 above it. One panel ends at 4.8 and the next starts at 5.2, leaving a 0.4 line, and the
    /// same width remains round the edge. Resizing a panel therefore changes the lines.
    /// </summary>
    public static MeshBuilder TennisCourt(MeshBuilder mesh, Landscape land) => mesh
        .Slab(Brick.Mix(land.Gravel, 0.25f), Up(0.1f), 22, 14, radius: 1.2f)
        .Patch(Whitewash, Up(0.14f), 18.6f, 10.6f)
        .Mirrored(half => half
            .Patch(land.Leaf, new(7.05f, 0.18f, 0), 3.7f, 9.8f)
            .Row(2, new(0, 0, 5.1f), (box, _) => box.Patch(land.Leaf, new(2.4f, 0.18f, 0), 4.8f, 4.7f)))
        .Box(Whitewash, default, new(0.35f, 1.7f, 11.6f))
        .Row(2, new(0, 0, 11.8f), (post, _) => post.Box(Soot, default, new(0.6f, 2, 0.6f)));

    /// <summary>The round of gravel where a park's paths meet.</summary>
    private static MeshBuilder Circus(MeshBuilder mesh, Landscape land) => mesh.Disc(land.Gravel, Up(0.1f), 7.2f, sides: 20);
}
