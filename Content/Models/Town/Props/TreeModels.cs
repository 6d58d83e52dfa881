/*
 * Builds trees from a trunk and a crown, both centred on the origin except for the leaning palm.
 * Trunk serves all but Palm, and Conifer makes the tiers for both Fir and FestiveFir. Crowns take
 * Surface.Paint, or the orchard's colours on a fruit tree, and a landscape's SnowCap is passed on
 * where snow can lie.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>Trees. Their crowns wear the paint.</summary>
internal static class TreeModels
{
    /// <summary>
    /// Three side boughs at heights 5.6, 6 and 6.4 keep the outline uneven.
    /// </summary>
    public static MeshBuilder Tree(MeshBuilder mesh, Landscape land) => Trunk(mesh)
        .Lump(Surface.Paint, Up(7.6f), 3.7f, land.SnowCap, sides: 8)
        .Around(3, (bough, i) => bough.Lump(Surface.Paint.Shaded(0.05f), new(0, 5.6f + 0.4f * i, 2.4f), 2.3f, land.SnowCap, sides: 6));

    /// <summary>
    /// Only the crown is stretched, as the trunk is added before the scaling. Its centre lands at
    /// 3.9 * 1.9, about 7.4.
    /// </summary>
    public static MeshBuilder Poplar(MeshBuilder mesh, Landscape land) =>
        Trunk(mesh).Placed(Matrix4x4.CreateScale(1, 1.9f, 1), crown => crown.Lump(Surface.Paint, Up(3.9f), 2.8f, land.SnowCap));

    /// <summary>
    /// Both fruit positions are about 3.35 from the crown's centre, so fruit is half sunk in the
    /// 3.5 crown.
    /// </summary>
    public static MeshBuilder FruitTree(MeshBuilder mesh, Landscape land) => Trunk(mesh)
        .Lump(land.Orchard.Crown, Up(6), 3.5f, sides: 8)
        .Around(7, (bough, i) => bough
            .Ball(land.Orchard.Fruit, i % 2 == 0 ? new(0, 7.5f, 3) : new(0, 8.9f, 1.7f), 0.65f, sides: 4));

    public static MeshBuilder Fir(MeshBuilder mesh, Landscape land) => Conifer(mesh, tips: land.SnowCap ?? Surface.Paint);

    /// <summary>
    /// Baubles cycle through three heights with i % 3; their steps of 3.3 up and 1.05 inwards copy
    /// Conifer's tiers and must change with them. Gifts are added outside the 1.45 scaling. Accents
    /// must not be empty, since its length is the divisor.
    /// </summary>
    public static MeshBuilder FestiveFir(MeshBuilder mesh, Landscape land) => mesh
        .Disc(land.Gravel, Up(0.14f), 8.4f, sides: 16)
        .Placed(Matrix4x4.CreateScale(1.45f), tree => Conifer(tree, tips: Surface.Paint)
            .Around(14, (bough, i) => bough.Ball(
                Surface.Glowing(i % 2 == 0 ? Lamplight : Whitewash), new(0, 2.8f + i % 3 * 3.3f, 3.4f - i % 3 * 1.05f), 0.5f, sides: 5))
            .Ball(Surface.Glowing(Lamplight), Up(13.4f), 0.95f, sides: 5))
        .Around(5, (gift, i) => gift
            .Box(land.Accents[i % land.Accents.Length], new(0, 0, -7), new(2, 1.7f, 2))
            .Box(Whitewash, new(0, 0, -7), new(0.5f, 1.8f, 2.1f)));

    public static MeshBuilder Palm(MeshBuilder mesh, Landscape land)
    {
        Vector3 crown = new(1.4f, 9.5f, 0);
        // Squaring the share sideways but not upwards bends the trunk: at 0.4 it has leaned 0.22
        // of 1.4 but climbed 3.8 of 9.5.
        Vector3[] Ring(float share) => MeshBuilder.Circle(new(crown.X * share * share, crown.Y * share, 0), 0.95f - 0.4f * share, sides: 6);

        // Odd fronds shrink to 0.86, so the crown is not a regular star.
        return mesh.Solid(Plank, Ring(0), Ring(0.4f), Ring(0.7f), Ring(1)).At(crown, 0, top => top
            .Around(7, (frond, i) => frond.Placed(Matrix4x4.CreateScale(1 - i % 2 * 0.14f), Frond))
            .Ball(land.Leaf, Up(0.3f), 0.8f, sides: 5));
    }

    /// <summary>
    /// Stacks three skirts of boughs, then adds the trunk; tips colours the upper part of each
    /// bough.
    /// </summary>
    private static MeshBuilder Conifer(MeshBuilder mesh, Surface tips)
    {
        const int Tiers = 3, Sides = 7;
        foreach (int tier in Enumerable.Range(0, Tiers))
        {
            var rim = MeshBuilder.Circle(default, 4.2f - 1.05f * tier, Sides);
            // One bough is worked out from the first rim edge and repeated Sides times, so the rim
            // and the repeat must share that count.
            Vector3 tip = Up(5), left = Vector3.Lerp(rim[0], tip, 0.3f), right = Vector3.Lerp(rim[1], tip, 0.3f);

            // The snow hangs down the middle of each bough.
            var drip = Vector3.Lerp((rim[0] + rim[1]) / 2, tip, 0.16f);
            // A turn of 26 degrees is about half a bough (360 / 7 / 2), which sets boughs over the
            // gaps of the tier below.
            mesh.At(Up(1.6f + 3.3f * tier), 26 * tier, boughs => boughs.Around(Sides, (bough, _) => bough
                .Face(Surface.Paint, drip, left, rim[0], rim[1], right)
                .Face(tips, drip, right, tip, left)));
        }
        return Trunk(mesh);
    }

    /// <summary>
    /// Neighbouring faces repeat the same corner points; move one copy alone and the leaf splits.
    /// </summary>
    private static void Frond(MeshBuilder frond) => frond.Mirrored(half => half
        .Face(Surface.Paint, default, new(0, 1.3f, 2.2f), new(1.15f, 0.6f, 2.3f))
        .Face(Surface.Paint, new(0, 1.3f, 2.2f), new(0, 0.9f, 4.1f), new(1.05f, 0.2f, 4), new(1.15f, 0.6f, 2.3f))
        .Face(Surface.Paint.Shaded(0.06f), new(0, 0.9f, 4.1f), new(0, -0.9f, 5.8f), new(1.05f, 0.2f, 4)));

    /// <summary>
    /// It ends at 4.5, so a crown has to reach below that to hide the top.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh) => mesh.Lathe(Timber, default, sides: 5, (1.1f, 0), (0.7f, 1.2f), (0.6f, 4.5f));
}
