/*
 * Adds small seasonal props to a MeshBuilder, built round the origin with the ground at height 0.
 * Colours come from the fixed town palette, from Surface.Paint and from the Landscape, so one
 * shape can suit several settings. The builder is handed back for chaining, except by Gourd, which
 * returns nothing and serves Pumpkins as a building step. No state is kept between calls.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>The small things that tell one season from another.</summary>
internal static class OrnamentModels
{
    /// <summary>On the beach it has a towel beside it, and in town a table under it.</summary>
    public static MeshBuilder Parasol(MeshBuilder mesh, Landscape land)
    {
        // The pole stops at 5, between the canopy's rim at 4.6 and its peak at 6.1, so it stays
        // hidden under the cloth.
        mesh.Box(Whitewash, default, new(0.35f, 5, 0.35f)).Canopy(Surface.Paint, Whitewash, height: 4.6f, radius: 3.2f, rise: 1.5f);
        // Towel stripes are 0.9 deep and 0.9 apart, so they abut; even ones take the paint, which
        // puts paint at both ends.
        return land.Setting == Setting.Seaside
            ? mesh.At(new(1.4f, 0.1f, -2.4f), -18, towel => towel
                .Row(5, new(0, 0, 0.9f), (stripe, i) => stripe.Patch(i % 2 == 0 ? Surface.Paint : Whitewash, default, 2.4f, 0.9f)))
            : mesh.Lathe(Plank, default, sides: 8, (0.4f, 0), (0.4f, 1.4f), (1.8f, 1.6f))
                .Mirrored(stool => stool.Box(Timber, new(2.1f, 0, -1.7f), new(1.2f, 1, 1.2f)));
    }

    /// <summary>
    /// Corner towers stand 1.7 out on both axes, half the 3.4 base, so each is centred on a corner.
    /// The painted roof starts at the keep's top, 2.8, with the same radius of 1.
    /// </summary>
    public static MeshBuilder Sandcastle(MeshBuilder mesh, Landscape land) => mesh
        .Box(land.Gravel, default, new(3.4f, 1.2f, 3.4f))
        .Lathe(land.Gravel, default, sides: 6, (1.1f, 0), (1, 2.8f))
        .Lathe(Surface.Paint, Up(2.8f), sides: 6, (1, 0), (0, 1.3f))
        .Around(4, (tower, _) => tower.Lathe(land.Gravel.Mix(land.Ground, 0.4f), new(1.7f, 0, 1.7f), sides: 6, (0.95f, 0), (0.7f, 2.1f)));

    /// <summary>
    /// Half an arm is one sloping face, mirrored about its ridge. Its side point lies about 36
    /// degrees off the ridge (0.45 across, 0.62 out), half of a fifth of a turn, so neighbouring
    /// arms meet there. Changing the number of arms means moving that point.
    /// </summary>
    public static MeshBuilder Starfish(MeshBuilder mesh, Landscape land) => mesh
        .Around(5, (arm, _) => arm.Mirrored(half => half.Face(Surface.Paint, Up(0.6f), new(0, 0.1f, 1.7f), new(0.45f, 0.1f, 0.62f))));

    /// <summary>A dune or a snowdrift.</summary>
    public static MeshBuilder Drift(MeshBuilder mesh, Landscape land) => mesh.Placed(Matrix4x4.CreateScale(1.5f, 1, 1), drift => drift
        .Lathe(land.Ground, default, sides: 9, (2.2f, -0.05f), (1.5f, 0.55f), (0.6f, 0.85f))
        .Lathe(land.Ground, new(1.3f, 0, -1.1f), sides: 7, (1.4f, -0.05f), (0.7f, 0.5f)));

    /// <summary>
    /// The cap begins at radius 2.8 over a body of 2.4, which gives it eaves. The twine is 0.05
    /// larger than the bale above and at both ends, or it would vanish inside the straw.
    /// </summary>
    public static MeshBuilder Hay(MeshBuilder mesh, Landscape land) => mesh
        .Lathe(Straw, new(-1, 0, 0.8f), sides: 9, (2.6f, 0), (2.4f, 2))
        .Lathe(Straw.Mix(Pumpkin, 0.25f), new(-1, 2, 0.8f), sides: 9, (2.8f, 0), (1.7f, 2), (0.2f, 3.4f), (0.5f, 4.2f))
        .At(new(2.3f, 0, -1.7f), -25, bale => bale
            .Box(Straw, default, new(3.2f, 1.7f, 2), bevel: 0.3f)
            .Mirrored(twine => twine.Box(Timber, new(0.7f, 0, 0), new(0.25f, 1.75f, 2.1f))));

    public static MeshBuilder Logs(MeshBuilder mesh, Landscape land)
    {
        // The layer heights, the log spacing and the snow's length are worked out from these two,
        // but the snow's height of 4.2 is not.
        const float Radius = 0.85f, Length = 2.6f;
        // Layers hold 3, 2 and 1 logs, with centres at about 0.85, 2.3 and 3.74.
        for (int layer = 0; layer < 3; layer++)
        {
            // Facing lays the upright lathe along -z, so starting at +Length / 2 centres the log
            // on the origin. The factor 1.7 is just under the square root of 3, so the layers nest
            // with a slight overlap.
            mesh.Facing(new(0, Radius * (1 + 1.7f * layer), Length / 2), pile => pile.Row(3 - layer, new(2 * Radius, 0, 0), (log, _) => log
                .Lathe(Timber, default, sides: 6, (Radius, 0), (Radius, Length))
                .Disc(Plank, Up(Length + 0.04f), Radius * 0.75f, sides: 6)));
        }
        // The top log reaches about 4.59, so snow starting at 4.2 wraps its crest.
        return mesh.Box(Snow, Up(4.2f), new(1.7f, 0.7f, Length - 0.3f), bevel: 0.3f);
    }

    /// <summary>
    /// Sizes fall from 1.5 through 1.25 to 1.
    /// </summary>
    public static MeshBuilder Pumpkins(MeshBuilder mesh, Landscape land) =>
        mesh.Around(3, (patch, i) => Gourd(patch, land, new(0, 0, 1.6f), 1.5f - 0.25f * i));

    public static MeshBuilder Rocks(MeshBuilder mesh, Landscape land) => mesh
        .Lump(new Surface(Stone).Shaded(0.1f), new(-0.5f, 0.4f, 0), 1.7f, sides: 5)
        .Lump(Stone, new(1.4f, 0.2f, -0.7f), 1, land.SnowCap, sides: 5);

    /// <summary>
    /// The scarf, from 3.8 to 4.5, covers the join of the two balls. The arms' inner ends at 1.6
    /// are buried in the body, and the hat's brim sits below the top of the head.
    /// </summary>
    public static MeshBuilder Snowman(MeshBuilder mesh, Landscape land) => mesh
        .Disc(land.Gravel, Up(0.1f), 3.2f, sides: 12)
        .Ball(Snow, Up(1.9f), 2.4f, sides: 10)
        .Lathe(Surface.Paint, Up(3.8f), sides: 10, (1.9f, 0), (1.8f, 0.7f))
        .Ball(Snow, Up(5.4f), 1.65f, sides: 10)
        .Lathe(Soot, new(0, 6.7f, 0.5f), sides: 8, (1.25f, 0), (1.25f, 0.2f), (0.8f, 0.2f), (0.85f, 1.5f))
        .Facing(new(0, 5.5f, -1.5f), nose => nose.Lathe(Pumpkin, default, sides: 5, (0.4f, 0), (0, 1.5f)))
        .Mirrored(side => side.Ball(Soot, new(0.6f, 6.2f, -1.3f), 0.27f, sides: 4).Box(Timber, new(2.6f, 3.3f, 0), new(2, 0.35f, 0.35f)));

    /// <summary>
    /// The fruit scales with size while the stalk only moves with it, so small gourds have
    /// relatively thick stalks.
    /// </summary>
    public static void Gourd(MeshBuilder mesh, Landscape land, Vector3 foot, float size) => mesh
        .Lathe(Pumpkin, foot, sides: 7, (0.7f * size, 0), (size, 0.6f * size), (0.8f * size, 1.2f * size), (0.3f * size, 1.4f * size))
        .Box(land.Leaf, foot + Up(1.4f * size), new(0.4f, 0.5f, 0.4f));
}
