/*
 * Builds low planting by repeating a few small shapes in rings and rows, with one shared flower
 * for the blooms. Most petals take the prop's own paint, but a field bakes in the landscape's
 * accents so that its rows can differ.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>What grows low. Petals wear the paint.</summary>
internal static class GardenModels
{
    /// <summary>
    /// Both lumps reach below the ground, the larger to about y = -0.4, so no gap shows under them.
    /// </summary>
    public static MeshBuilder Bush(MeshBuilder mesh, Landscape land) => mesh
        .Lump(land.Leaf, new(-0.6f, 1.1f, 0), 1.9f, land.SnowCap, sides: 6)
        .Lump(land.Leaf.Mix(land.Ground, 0.25f), new(1.3f, 0.8f, -0.5f), 1.35f, land.SnowCap, sides: 5);

    /// <summary>
    /// The three plants stand a third of a turn apart, at distances 1, 1.25 and 1.5, which keeps
    /// the clump uneven.
    /// </summary>
    public static MeshBuilder Flowers(MeshBuilder mesh, Landscape land) => mesh.Around(3, (plant, i) => plant
        .Disc(land.Leaf, new(0, 0.25f, 1.1f + 0.25f * i), 1, sides: 5)
        .At(new(0, 0, 1 + 0.25f * i), 30, flower => Flower(flower, i == 0 ? Whitewash : Surface.Paint)));

    public static MeshBuilder Tufts(MeshBuilder mesh, Landscape land) => mesh.Around(3, (tuft, i) => tuft
        .Lathe(land.SnowCap ?? land.Ground.Mix(land.Leaf, 0.6f), new(0, 0, 0.6f + 0.2f * i), sides: 4, (0.65f, 0), (0, 1.7f - 0.3f * i)));

    /// <summary>
    /// Flowers alternate between z = -0.7 and 0.7. They are raised 0.6 and their petals begin 0.3
    /// higher, exactly on the leaves' top at 0.9.
    /// </summary>
    public static MeshBuilder FlowerBed(MeshBuilder mesh, Landscape land) => mesh
        .Box(Whitewash, default, new(7.4f, 0.6f, 4.2f), bevel: 0.3f)
        .Box(land.Leaf, default, new(6.5f, 0.9f, 3.3f), bevel: 0.3f)
        .Row(5, new(1.2f, 0, 0), (bed, i) => bed.At(new(0, 0.6f, i % 2 * 1.4f - 0.7f), 20 * i, flower => Flower(flower, Surface.Paint)));

    /// <summary>Pumpkins in autumn, and otherwise stripes of flowers.</summary>
    public static MeshBuilder Field(MeshBuilder mesh, Landscape land) => mesh
        .Slab(Soil, Up(0.15f), 15, 13, radius: 1.4f)
        .Row(4, new(0, 0, 3.05f), (drill, row) => drill
            .Box(land.Leaf, default, new(13.4f, 0.7f, 1.9f), bevel: 0.4f)
            .Row(land.Setting == Setting.Autumn ? 4 - row % 2 : 4, new(3.3f, 0, 0), (plant, _) =>
            {
                // Autumn rows hold four and three gourds in turn, so they stagger. Otherwise each
                // plant is a pair of flowers 1.65 apart, which makes eight evenly spaced in a row.
                if (land.Setting == Setting.Autumn)
                    OrnamentModels.Gourd(plant, land, Up(0.4f), 1.15f);
                else
                    plant.Row(2, new(1.65f, 0, 0), (flower, _) => Flower(flower, land.Accents[row % land.Accents.Length]));
            }));

    /// <summary>
    /// The petals open upwards from radius 0.4 to 0.88, and the centre lies just above their rim so
    /// that it stays visible.
    /// </summary>
    private static void Flower(MeshBuilder mesh, Surface petals) =>
        mesh.Lathe(petals, default, sides: 5, (0.4f, 0.3f), (0.88f, 1)).Disc(Straw, Up(1.05f), 0.3f, sides: 4);
}
