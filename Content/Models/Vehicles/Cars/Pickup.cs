using static Content.Finishes;

namespace Content;

/// <summary>A farm truck with wooden sideboards and two watermelons in the back.</summary>
internal static class Pickup
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.9f, 1.02f, 0.86f), new(-0.4f, 1.02f, 0.86f), new(-0.3f, 1.02f, 1.04f), new(1.82f, 0.98f, 1));
        var mesh = hull.Build()
            .Cabin(new(1, 1.72f, -0.35f, 1.2f), new(1.56f, 1.56f, -0.28f, 0.8f))
            .Axle(1.25f, hub: Cream).Axle(-1.25f, hub: Cream)
            .SquareHeadlights(0.7f, 1.92f).Grille(0.5f, 0.82f, 2).TailLights(0.52f, -2.02f).Bumper(Chrome, 1.97f)
            .Placed(hull.Deck(-1.15f), bed => bed.Patch(DarkWood, default, 1.68f, 1.5f))
            .Pair(Wood, new(0.9f, 0.76f, -1.16f), new(0.2f, 0.46f, 1.6f))
            .Box(Wood, new(0, 0.76f, -1.92f), new(1.6f, 0.4f, 0.16f))
            .Ball(Color.Hex(0x3fb950), new(-0.38f, 1.2f, -1.46f), 0.42f, sides: 6)
            .Ball(Color.Hex(0x6fd14b), new(0.38f, 1.18f, -1.4f), 0.4f, sides: 6);
        return new(nameof(Pickup), mesh.ToCar(shadowHeight: 1.15f), MarkerZ: 0.3f);
    }
}
