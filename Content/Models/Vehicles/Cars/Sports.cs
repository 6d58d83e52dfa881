/*
 * Builds the sports car from a hull that narrows in the middle, a low cabin and a spoiler.
 */
using static Content.Finishes;

namespace Content;

/// <summary>A low, wasp-waisted coupé with twin stripes and a spoiler.</summary>
internal static class Sports
{
    public static CarModel Build()
    {
        var hull = new Hull(
            new(-1.88f, 1, 0.9f), new(-1.2f, 1.12f, 0.98f), new(-0.1f, 0.94f, 0.86f), new(1.2f, 1.1f, 0.9f), new(1.92f, 0.9f, 0.62f));
        // Stripes and headlights are placed through the hull, so they follow its shape if the
        // sections change. The struts top out at 1.22, inside the spoiler blade that starts at
        // 1.2, and the blade's ends at 0.95 just enter the end plates.
        var mesh = hull.Build()
            .Cabin(new(0.85f, 1.56f, -1.45f, 0.95f), new(1.28f, 1.42f, -1, 0.35f)).Mirrors(0.86f, 0.45f)
            .Axle(1.2f, radius: 0.41f, hub: Gold).Axle(-1.2f, hub: Gold)
            .Mirrored(side => hull.Stripe(side, Color.White, 0.06f, 0.3f))
            .Placed(hull.Deck(1.72f), nose => nose.Pair(Headlight, new(0.6f, -0.1f, 0), new(0.36f, 0.16f, 0.36f)))
            .Grille(0.3f, 0.44f, 2.1f).TailLights(0.58f, -2.02f)
            .Pair(Plastic, new(0.55f, 0.88f, -1.76f), new(0.12f, 0.34f, 0.22f))
            .Box(Plastic, new(0, 1.2f, -1.8f), new(1.9f, 0.08f, 0.42f))
            .Pair(Surface.Paint, new(1.02f, 1.12f, -1.8f), new(0.16f, 0.26f, 0.52f));
        return new(nameof(Sports), mesh.ToCar(shadowHeight: 0.95f), MarkerZ: -0.25f);
    }
}
