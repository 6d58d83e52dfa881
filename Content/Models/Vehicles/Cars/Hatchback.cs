/*
 * Builds the hatchback from a tapering hull, a glazed cabin and fittings, returned as a CarModel.
 */
using static Content.Finishes;

namespace Content;

/// <summary>The first car: round, wide-eyed and all paint.</summary>
internal static class Hatchback
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.82f, 0.94f, 0.98f), new(-1.3f, 1.07f, 1.04f), new(1.15f, 1.07f, 1.04f), new(1.8f, 0.94f, 0.9f));
        // Cabin and Posts must get the same two levels, because a post is laid on the slope
        // between them; 0.4 behind the origin is within both.
        Storey waist = new(0.98f, 1.8f, -1.72f, 1.12f), eaves = new(1.5f, 1.68f, -1.42f, 0.66f);
        var mesh = hull.Build()
            .Cabin(waist, eaves).Posts(Surface.Paint, waist, eaves, -0.4f).Mirrors(0.98f, 0.72f)
            .Axle(1.2f).Axle(-1.2f)
            .RoundHeadlights(new(0.56f, 0.8f, 1.88f)).Grille(0.5f, 0.66f, 1.98f).TailLights(0.74f, -1.95f)
            .Bumper(Chrome, 1.95f).Bumper(Chrome, -1.95f);
        return new(nameof(Hatchback), mesh.ToCar(shadowHeight: 1.2f), MarkerZ: -0.25f);
    }
}
