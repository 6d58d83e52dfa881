using static Content.Finishes;

namespace Content;

/// <summary>The truck, within <see cref="Measures.TruckSize"/>, standing on the origin and facing +z.</summary>
internal static class TruckModel
{
    private const float BoxBack = -3.42f;
    private const float BoxFront = 1.2f;
    private const float BoxMiddle = (BoxBack + BoxFront) / 2;

    /// <summary>Where the roof arrow sits.</summary>
    public static readonly Vector3 Marker = new(0, 2.22f, BoxMiddle);

    public static Mesh Mesh { get; } = CargoBox(Cab())
        .Box(Plastic, new(0, 0.3f, -1), new(1.6f, 0.5f, 4.9f))
        .Axle(2.35f, radius: 0.48f).Axle(-1.4f, radius: 0.48f).Axle(-2.5f, radius: 0.48f)
        .TailLights(0.6f, -3.46f)
        .ToMesh(Fittings.ShadowBlock(Measures.TruckSize with { Y = 1.9f }));

    /// <summary>One livery for each skin. The cab and the roof keep the paint; the box takes a colour that recalls the skin.</summary>
    public static Material[] Materials(Color paint) =>
        [.. Enum.GetValues<CarSkin>().Select(skin => new Material(paint, Trim(skin, paint)))];

    private static Color Trim(CarSkin skin, Color paint) => skin switch
    {
        CarSkin.Skin_2 => Gold,
        CarSkin.Skin_3 => DarkWood,
        CarSkin.Skin_4 => Color.Hex(0x2a4bc4),
        CarSkin.Skin_5 => paint.Mix(Cream, 0.55f),
        CarSkin.Skin_6 => paint.Mix(Palette.Ink, 0.4f),
        CarSkin.Skin_7 => Color.Hex(0xd0163a),
        CarSkin.Skin_8 => Color.Hex(0x5f8f3a),
        CarSkin.Skin_9 => Rubber,
        _ => Color.White,
    };

    private static MeshBuilder Cab() => new Hull(new(1.5f, 1.04f, 1.16f), new(3.22f, 1.02f, 1.12f)).Build()
        .Cabin(new(1.1f, 1.84f, 1.4f, 3.12f), new(1.76f, 1.7f, 1.44f, 2.62f)).Mirrors(1.2f, 2.7f)
        .SquareHeadlights(0.74f, 3.32f).Grille(0.5f, 0.92f, 3.4f).Bumper(Chrome, 3.37f)
        .Box(Surface.Trim, new(0, 1.84f, 1.95f), new(1.1f, 0.12f, 0.6f));

    private static MeshBuilder CargoBox(MeshBuilder mesh)
    {
        const float Length = BoxFront - BoxBack, Floor = 0.8f, Roof = 2.17f;

        // The arrow lies on a panel of paint, since it would be lost on a white box.
        var roof = new Vector3(0, Roof + Decals.Lift, BoxMiddle);
        return mesh.Box(Surface.Trim, new(0, Floor, BoxMiddle), new(2.2f, Roof - Floor, Length), bevel: 0.12f)
            .Face(Surface.Paint, MeshBuilder.RoundedRectangle(roof, 1.8f, 3.5f, radius: 0.3f, steps: 2))
            .OnFlanks(new(1.1f, 1.4f, BoxMiddle), wall => wall.Patch(Surface.Paint, default, 0.4f, Length - 0.24f));
    }
}
