/*
 * Builds the large single buildings, partly from the halls of Architecture and partly from turned
 * profiles stacked by height. As with the houses, the positions of doors, dials and windows are
 * worked out by hand from the walls behind them. Details laid on a face are lifted by small steps,
 * so that each layer shows in front of the last.
 */
using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>The buildings that a level has only one of.</summary>
internal static class LandmarkModels
{
    /// <summary>
    /// The tower is 6.6 deep about z = -3, so its front is at -6.3. The porthole's painted disc
    /// ends up at -6.54, the clock face at -6.6 and the hands at -6.65; a smaller offset could hide
    /// a layer.
    /// </summary>
    public static MeshBuilder TownHall(MeshBuilder mesh, Landscape land) => mesh
        .HippedHall(land, new(22, 7.5f, 9), rise: 3.8f)
        .At(new(0, 0, -3), 0, tower => tower.HippedHall(land, new(6.6f, 15, 6.6f), rise: 4.6f).Ball(Straw, Up(20.2f), 0.8f, sides: 6))
        .Door(wall: -6.3f)
        .Mirrored(wing => wing.Window(land, new(5.6f, 3.8f, -4.5f), width: 1.9f).Window(land, new(8.9f, 3.8f, -4.5f), width: 1.9f))
        .Porthole(Surface.Paint, new(0, 10, -6.3f), radius: 2.4f)
        .Facing(new(0, 10, -6.6f), clock => clock
            .Disc(Surface.Glowing(Whitewash), default, 1.9f, sides: 10)
            .Patch(Soot, new(0, 0.05f, 0.7f), 0.45f, 1.8f)
            .Patch(Soot, new(0.55f, 0.05f, 0), 1.3f, 0.45f));

    /// <summary>
    /// The hub's matrices apply from left to right: the first spins the sails about their axle by
    /// 0.6 radians, the second tips the axle towards the street, and the last lifts it to the cap.
    /// With the rotations swapped, the tipped axle would swing sideways instead. The cloths are
    /// centred 3.3, 5.5 and 7.7 along an arm of 8.8.
    /// </summary>
    public static MeshBuilder Windmill(MeshBuilder mesh, Landscape land) => mesh
        .Lathe(Stone, default, sides: 10, (5.6f, 0), (5.5f, 1.2f))
        .Lathe(Surface.Trim, default, sides: 10, (5.2f, 0), (3.7f, 11))
        .Lathe(Surface.Paint, Up(11), sides: 10, (4.5f, 0), (4.3f, 1), (2.9f, 3.2f), (0, 4.8f))
        .Door(wall: -5.1f)
        .Placed(Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateRotationX(-0.9f) * Matrix4x4.CreateTranslation(0, 13, -4.8f), hub => hub
            .Ball(Timber, Up(0.3f), 1, sides: 6)
            .Around(4, (sail, _) => sail
                .Box(Timber, new(0, 0, 4.4f), new(0.55f, 0.45f, 8.8f))
                .Row(3, new(0, 0, 2.2f), (cloth, _) => cloth.Box(Whitewash, new(1.4f, 0, 5.5f), new(2.4f, 0.2f, 1.95f)))));

    public static MeshBuilder Lighthouse(MeshBuilder mesh, Landscape land)
    {
        const int Bands = 5, Sides = 12;
        const float BandHeight = 3.2f, Gallery = Bands * BandHeight;
        // Gives the radius at the foot of a band, and so also at the top of the band beneath.
        // Radius(5) is 2.8, where the gallery's profile starts.
        static float Radius(int band) => 4.4f - 0.32f * band;

        // Each band narrows to the next one's radius, so the tower has no steps: the first goes
        // from 4.4 to 4.08 over a height of 3.2.
        for (int i = 0; i < Bands; i++)
            mesh.Lathe(i % 2 == 0 ? Whitewash : Berry, Up(i * BandHeight), Sides, (Radius(i), 0), (Radius(i + 1), BandHeight));
        // The five boulders start at +z and stand 72 degrees apart, so the front at 180 degrees
        // falls between those at 144 and 216 and the door stays clear.
        return mesh
            .Lathe(Stone, default, Sides, (6.4f, 0), (6, 0.7f))
            .Around(5, (shore, i) => shore.Lump(Stone, new(0, 0.4f, 6.2f), 1.3f + i % 2 * 0.6f, sides: 5))
            .Door(wall: -4.3f)
            .Porthole(land.Glass, new(0, 8, -3.7f), radius: 0.7f)
            .Lathe(Whitewash, Up(Gallery), Sides, (2.8f, -0.6f), (3.7f, 0), (3.7f, 0.6f))
            .Lathe(Surface.Glowing(Lamplight), Up(Gallery), Sides, (2.1f, 0), (2.1f, 3.8f))
            .Lathe(Berry, Up(Gallery + 3.8f), Sides, (2.6f, 0), (1.6f, 1.3f), (0, 2.2f));
    }

    /// <summary>
    /// The coloured prism is a shell 0.1 outside the hall's walls, so it hides their trim but
    /// leaves the plinth bare below 0.8. Its front is at -5.6, hence doors at -5.8. Mirroring one
    /// brace at 45 degrees gives the cross.
    /// </summary>
    public static MeshBuilder Barn(MeshBuilder mesh, Landscape land) => mesh
        .GabledHall(land, new(13, 7, 11), rise: 5)
        .Prism(Color.Hex(0xc9604f), 11.2f, (-6.6f, 0.8f), (-6.6f, 6.9f), (0, 12), (6.6f, 6.9f), (6.6f, 0.8f))
        .Porthole(Straw, new(0, 8.6f, -5.6f), radius: 1)
        .Facing(new(0, 3.2f, -5.8f), doors => doors
            .Patch(Whitewash, default, 6.6f, 6.4f)
            .Patch(Timber, Up(0.05f), 5.4f, 5.4f)
            .Mirrored(leaf => leaf.At(Up(0.1f), 45, brace => brace.Patch(Whitewash, default, 0.6f, 7.8f))))
        .Lathe(Surface.Trim, new(10.2f, 0, 1), sides: 10, (2.9f, 0), (2.9f, 11))
        .Lathe(Color.Hex(0xaeb8c8), new(10.2f, 11, 1), sides: 10, (3.2f, 0), (2.7f, 1.5f), (1.5f, 2.6f), (0, 3));

    public static MeshBuilder Igloo(MeshBuilder mesh, Landscape land)
    {
        const int Courses = 4, Sides = 12;
        const float Radius = 5.4f;
        // Maps a course to a radius and height on a quarter circle: course 0 is at the ground,
        // course 2 at about 3.82 for both, and course 4 at the top with radius 0. Multiplying by
        // 0.5f first keeps the division in floating point.
        static (float, float) OnDome(int course, float swell) =>
            (float.CosPi(0.5f * course / Courses) * (Radius + swell), float.SinPi(0.5f * course / Courses) * Radius);

        // The swell widens only the lower edge of a course, so each one overhangs the course
        // beneath in a small ledge.
        for (int i = 0; i < Courses; i++)
            mesh.Lathe(Snow.Mix(land.Water, i % 2 == 0 ? 0.45f : 0.15f), default, Sides, OnDome(i, 0.25f), OnDome(i + 1, 0));
        // The glowing prism is 0.1 longer than the snowy one around it, so it shows 0.05 in front
        // as a lit doorway.
        return mesh.At(new(0, 0, -5.2f), 0, porch => porch
            .Prism(Snow, 3.4f, (-2.4f, 0), (-2.2f, 2.4f), (-1, 3.7f), (1, 3.7f), (2.2f, 2.4f), (2.4f, 0))
            .Prism(Surface.Glowing(Lamplight), 3.5f, (-1.4f, 0), (-1.3f, 1.9f), (0, 2.8f), (1.3f, 1.9f), (1.4f, 0)));
    }
}
