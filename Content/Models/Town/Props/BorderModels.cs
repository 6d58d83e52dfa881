/*
 * Builds border pieces that each fill 8 units of z, centred on the origin, so that copies set 8
 * apart read as one run.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>Lengths of path and boundary. They run along z and join end to end.</summary>
internal static class BorderModels
{
    private const float Length = 8;

    public static MeshBuilder Path(MeshBuilder mesh, Landscape land) => mesh.Patch(land.Gravel, Up(0.06f), 3.8f, Length);

    /// <summary>
    /// The stones sit at z = -3, -1, 1 and 3. Each end keeps 0.175 free, half the 0.35 gap between
    /// stones, so the rhythm carries over a join.
    /// </summary>
    public static MeshBuilder Flagstones(MeshBuilder mesh, Landscape land) =>
        mesh.Row(4, new(0, 0, Length / 4), (stone, _) => stone.Slab(land.Gravel, Up(0.08f), 3.4f, 1.65f, radius: 0.5f));

    public static MeshBuilder Fence(MeshBuilder mesh, Landscape land)
    {
        // Five pickets 1.6 apart leave 0.8 beyond the outer ones, so the spacing also holds from
        // piece to piece.
        const int Pickets = 5;
        var wood = land.Setting == Setting.Spring ? Whitewash : Plank.Mix(Timber, 0.45f);
        return mesh
            .Box(wood, Up(1.1f), new(0.35f, 0.6f, Length))
            .Row(Pickets, new(0, 0, Length / Pickets), (picket, _) => picket.Box(wood, default, new(0.6f, 2.6f, 0.8f)));
    }

    public static MeshBuilder Hedge(MeshBuilder mesh, Landscape land) => mesh
        .Box(land.Leaf, default, new(2, 2, Length), bevel: 0.55f)
        .Box(land.SnowCap ?? land.Leaf.Mix(land.Ground, 0.25f), Up(1.8f), new(1.4f, 0.5f, Length - 0.7f), bevel: 0.3f);
}
