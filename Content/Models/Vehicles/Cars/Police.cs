/*
 * Builds the patrol car from a four-section hull, a cabin and police markings.
 */
using static Content.Finishes;

namespace Content;

/// <summary>A patrol car: white doors, a gold star on a dark bonnet, and a light bar.</summary>
internal static class Police
{
    public static CarModel Build()
    {
        // Only the section at -0.85 is given white; the others name no colour.
        var hull = new Hull(
            new(-1.85f, 0.98f, 0.92f), new(-0.85f, 1.04f, 0.96f, Color.White),
            new(0.9f, 1.04f, 0.96f), new(1.82f, 0.98f, 0.86f));
        Storey waist = new(0.92f, 1.76f, -1.5f, 1.1f), eaves = new(1.38f, 1.68f, -1.25f, 0.8f);
        // Star draws one Lift above its origin, which keeps it clear of the dark patch beneath. On
        // the doors, 0.16 is the band's height and 1.7 its length. The light bar at 1.44 starts
        // just below the roof's top, 1.48, leaving no gap.
        var mesh = hull.Build()
            .Cabin(waist, eaves).Posts(Color.White, waist, eaves, -0.2f)
            .Axle(1.3f).Axle(-1.3f)
            .SquareHeadlights(0.56f, 1.9f).TailLights(0.68f, -1.97f)
            .Bumper(Plastic, 1.97f).Box(Plastic, new(0, 0.4f, 2.04f), new(0.6f, 0.38f, 0.14f))
            .Placed(hull.Deck(1.44f), bonnet => bonnet.Patch(Palette.Ink, default, 1.1f, 0.76f).Star(Gold, 0.38f))
            .OnFlanks(new(1.04f, 0.53f, 0), door => door.Patch(Palette.Ink, default, 0.16f, 1.7f).Star(Gold, 0.27f))
            .LightBar(new(0, 1.44f, 0.62f), height: 0.25f);
        return new(nameof(Police), mesh.ToCar(shadowHeight: 1.1f), MarkerZ: -0.62f);
    }
}
