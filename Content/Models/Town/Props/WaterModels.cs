/*
 * Builds a pond and a swimming pool from flat sheets of colour stacked a few hundredths apart,
 * with no real depth. Pond lays the shore and water, adds rocks and a jetty, then picks its
 * dressing by Setting: a dinghy, extra glints or lilies. The private helpers work round their own
 * origin and Pond places them.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>Water to look at and water to swim in.</summary>
internal static class WaterModels
{
    /// <summary>
    /// Just above the glints at 0.26, the highest of the pond's water layers.
    /// </summary>
    private const float Afloat = 0.3f;

    /// <summary>A lily pond; a lagoon by the sea, and a sheet of ice in winter.</summary>
    public static MeshBuilder Pond(MeshBuilder mesh, Landscape land)
    {
        var bank = land.Setting == Setting.Seaside ? Whitewash : land.Gravel;
        // The four outlines are one Shore shape at shrinking shares, each 0.04 higher than the
        // last. Without that step the sheets would lie in one plane and flicker.
        mesh.Face(bank, Shore(1, 0.1f))
            .Face(land.Water.Mix(Color.White, 0.35f), Shore(0.9f, 0.14f))
            .Face(land.Water, Shore(0.79f, 0.18f))
            .Face(land.Water.Mix(Palette.Blue, 0.16f), Shore(0.52f, 0.22f))
            .Lump(Stone, new(8.2f, 0.5f, 6), 1.7f, land.SnowCap, sides: 5)
            .Lump(Stone, new(9.9f, 0.3f, 4.2f), 1.1f, land.SnowCap, sides: 5)
            .At(new(-3.5f, 0, -7.2f), 12, Jetty);
        // Snow gets a second, shifted set of glints and nothing afloat; any setting other than
        // Seaside or Snow gets the lilies.
        return land.Setting switch
        {
            Setting.Seaside => Glints(mesh, land, yaw: 0).At(new(2, Afloat, 0), 62, Dinghy),
            Setting.Snow => Glints(mesh, land, yaw: -40).At(new(6, 0, -1), 0, more => Glints(more, land, yaw: -40)),
            _ => Glints(mesh, land, yaw: 0).At(new(4.4f, Afloat, -1.4f), 0, pads => Lilies(pads, land)),
        };
    }

    /// <summary>
    /// The water lies on top of the 0.4 block rather than in a hollow. The small disc of water
    /// fills the middle of the painted ring, so the ring looks open.
    /// </summary>
    public static MeshBuilder Pool(MeshBuilder mesh, Landscape land) => mesh
        .Box(Whitewash, default, new(11, 0.4f, 7.6f), bevel: 0.3f)
        .Slab(land.Water, Up(0.44f), 9.2f, 5.8f, radius: 1)
        .Slab(land.Water.Mix(Color.White, 0.25f), new(0.4f, 0.48f, -0.4f), 8, 4.6f, radius: 1)
        .Box(Plank, new(-4, 0.6f, 0), new(3, 0.3f, 1.4f))
        .Lathe(Surface.Paint, new(2, 0.45f, 0.4f), sides: 8, (1.35f, 0), (1, 0.5f), (0.6f, 0.1f))
        .Disc(land.Water, new(2, 0.6f, 0.4f), 0.62f, sides: 8);

    /// <summary>An oval with a gentle swell, so that it does not look drawn with compasses.</summary>
    private static Vector3[] Shore(float share, float height) =>
    [
        .. MeshBuilder.Circle(default, share, sides: 28)
            .Select((point, i) => point * new Vector3(12, 0, 10) * (1 + 0.06f * float.SinPi(6f * i / 28 + 1.7f)) + Up(height)),
    ];

    /// <summary>
    /// Two streaks, 3.8 and 2.8 long.
    /// </summary>
    private static MeshBuilder Glints(MeshBuilder mesh, Landscape land, float yaw) => mesh.At(new(-3.8f, 0.26f, 2.4f), yaw, glints => glints
        .Row(2, new(1.3f, 0, 1.3f), (glint, i) => glint.Slab(land.Water.Mix(Color.White, 0.65f), default, 3.8f - i, 0.5f, radius: 0.25f)));

    /// <summary>
    /// Planks 1 deep are set 1.15 apart, leaving gaps of 0.15.
    /// </summary>
    private static void Jetty(MeshBuilder mesh) =>
        mesh.Row(5, new(0, 0, 1.15f), (plank, _) => plank.Box(Plank, Up(0.4f), new(3.2f, 0.35f, 1)));

    /// <summary>
    /// Pads shrink from 1.25 to 0.95 as they move out from 1.6 to 2.2; the flower shares the first
    /// pad's distance.
    /// </summary>
    private static void Lilies(MeshBuilder mesh, Landscape land) => mesh
        .Around(3, (pad, i) => pad.Disc(land.Leaf, new(0, 0, 1.6f + 0.3f * i), 1.25f - 0.15f * i, sides: 8))
        .Ball(Surface.Paint, new(0, 0.3f, 1.6f), 0.65f, sides: 5);

    private static void Dinghy(MeshBuilder mesh)
    {
        // Scales one five-cornered plan, bow at +z, and lifts it. The sides and the deck all use
        // it, so they keep the same outline.
        static Vector3[] Hull(float share, float height) =>
        [
            .. new Vector3[] { new(0, 0, 4), new(1.6f, 0, 1), new(1.3f, 0, -3), new(-1.3f, 0, -3), new(-1.6f, 0, 1) }
                .Select(corner => corner * share + Up(height)),
        ];

        // The hull flares from 0.8 at the waterline to full size at 1. The sail is drawn twice
        // with its corners in opposite order, so that it shows from both sides.
        mesh.Solid(Surface.Paint, Hull(0.8f, 0), Hull(1, 1))
            .Face(Plank, Hull(0.72f, 1.05f))
            .Box(Timber, new(0, 1, 1), new(0.35f, 7.5f, 0.35f))
            .Face(Surface.Glowing(Whitewash), new(0, 1.9f, 0.8f), new(0, 8.3f, 0.8f), new(1.4f, 1.9f, -3.2f))
            .Face(Surface.Glowing(Whitewash), new(0, 8.3f, 0.8f), new(0, 1.9f, 0.8f), new(1.4f, 1.9f, -3.2f));
    }
}
