/*
 * Builds the taxi from a plain two-section hull and a cabin; Sign makes the roof sign at the
 * origin and Build lifts it into place.
 */
using static Content.Finishes;

namespace Content;

/// <summary>A saloon with a lit sign, and chequers on its bonnet and doors.</summary>
internal static class Taxi
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.85f, 1.02f, 0.94f), new(1.85f, 1.02f, 0.94f));
        Storey waist = new(0.94f, 1.7f, -1.4f, 1.15f), eaves = new(1.34f, 1.62f, -1.15f, 0.85f);
        // On the doors, across runs up the panel and along runs down the car, giving 0.42 by 1.47.
        // The sign starts at 1.42, slightly inside the roof that ends at 1.44.
        var mesh = hull.Build()
            .Cabin(waist, eaves).Posts(Surface.Paint, waist, eaves, -0.15f)
            .Axle(1.3f).Axle(-1.3f)
            .SquareHeadlights(0.62f, 1.93f).Grille(0.5f, 0.72f, 2.03f).TailLights(0.7f, -1.97f)
            .Bumper(Chrome, 1.97f).Bumper(Chrome, -1.97f)
            .Placed(hull.Deck(1.5f), bonnet => bonnet.Chequers(across: 6, along: 2, square: 0.28f))
            .OnFlanks(new(1.02f, 0.54f, 0), door => door.Chequers(across: 2, along: 7, square: 0.21f))
            .Placed(Matrix4x4.CreateTranslation(0, 1.42f, 0.6f), Sign);
        return new(nameof(Taxi), mesh.ToCar(shadowHeight: 1.1f), MarkerZ: -0.62f);
    }

    /// <summary>
    /// The quarter turn stands the level chequers upright facing +z, and the move puts them one
    /// Lift in front of the box's face at 0.16.
    /// </summary>
    private static void Sign(MeshBuilder sign) => sign
        .Box(Headlight, default, new(1.1f, 0.28f, 0.32f))
        .Placed(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.14f, 0.16f + Decals.Lift),
            front => front.Chequers(across: 7, along: 2, square: 0.12f));
}
