/*
 * Builds the racing car from a six-section hull with open wheels, and has no cabin: the cockpit is
 * a dark patch on the deck, with helmet and screen set over it.
 */
using static Content.Finishes;

namespace Content;

/// <summary>An open-wheeled racing car: a needle nose, two wings and a driver in a gold helmet.</summary>
internal static class Racer
{
    public static CarModel Build()
    {
        var hull = new Hull(
            new(-1.8f, 0.6f, 0.76f), new(-0.7f, 0.68f, 0.86f), new(-0.5f, 1.04f, 0.82f), new(0.35f, 0.96f, 0.78f),
            new(0.8f, 0.62f, 0.78f), new(1.9f, 0.42f, 0.6f));
        // The rear wheels are larger and wider than the front ones. The wing is tilted before it
        // is moved; in the other order it would swing about the car's origin. Its seven squares
        // span 1.89, just reaching the end plates, whose inner faces are at 0.94.
        var mesh = hull.Build()
            .OpenAxle(1.2f, radius: 0.42f, width: 0.48f).OpenAxle(-1.2f, radius: 0.52f, width: 0.56f)
            .Box(Surface.Paint, new(0, 0.24f, 1.88f), new(2.1f, 0.1f, 0.44f))
            .Pair(Headlight, new(0.7f, 0.3f, 1.92f), new(0.36f, 0.12f, 0.24f))
            .Placed(hull.Deck(1.35f), nose => nose.Patch(Color.White, default, 0.26f, 1.1f))
            .Placed(hull.Deck(0), cockpit => cockpit.Face(Rubber, MeshBuilder.RoundedRectangle(default, 0.76f, 0.9f, 0.2f)))
            .Lathe(Gold, new(0, 0.8f, -0.05f), sides: 8, (0.33f, 0), (0.37f, 0.4f), (0.2f, 0.62f))
            .Box(Glass, new(0, 0.98f, 0.2f), new(0.48f, 0.2f, 0.26f))
            .Box(DarkPaint, new(0, 0.7f, -1.2f), new(0.3f, 0.54f, 1.5f)).Box(RedLight, new(0, 0.55f, -2.02f), new(0.5f, 0.2f, 0.2f))
            .Placed(Matrix4x4.CreateRotationX(0.2f) * Matrix4x4.CreateTranslation(0, 1.33f, -1.82f),
                wing => wing.Chequers(across: 7, along: 2, square: 0.27f))
            .Pair(Surface.Paint, new(1.02f, 1.08f, -1.82f), new(0.16f, 0.38f, 0.58f));
        return new(nameof(Racer), mesh.ToCar(shadowHeight: 0.6f), MarkerZ: -0.15f);
    }
}
