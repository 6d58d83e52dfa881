/*
 * Builds the off-roader from a boxy hull on wide wheels of radius 0.56, then hangs gear on bonnet,
 * flanks and roof.
 */
using static Content.Finishes;

namespace Content;

/// <summary>Square and high on huge tyres, with roof lamps and the spare wheel on its bonnet.</summary>
internal static class OffRoader
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.85f, 0.94f, 1.14f), new(1.82f, 0.9f, 1.14f));
        Storey waist = new(1.08f, 1.66f, -1.88f, 0.85f), eaves = new(1.54f, 1.64f, -1.8f, 0.62f);
        // OnFlanks turns up into outwards, so the step's 0.28 is how far it sticks out and 0.1 is
        // its thickness. Each Pair adds two lamps, making four across the roof's front edge, at
        // 0.62 like the eaves.
        var mesh = hull.Build()
            .Cabin(waist, eaves, pillars: Plastic).Posts(Plastic, waist, eaves, -0.6f)
            .Axle(1.25f, radius: 0.56f, width: 0.5f, hub: Cream).Axle(-1.25f, radius: 0.56f, width: 0.5f, hub: Cream)
            .RoundHeadlights(new(0.5f, 0.9f, 1.96f), radius: 0.2f).Grille(0.52f, 0.92f, 2).TailLights(0.8f, -2).Bumper(Plastic, 2)
            .Placed(hull.Deck(1.36f), bonnet => bonnet.SpareWheel(radius: 0.46f, width: 0.2f))
            .OnFlanks(new(0.9f, 0.4f, 0), step => step.Box(DarkPaint, default, new(0.1f, 0.28f, 1.2f)))
            .Pair(Headlight, new(0.18f, 1.52f, 0.62f), new(0.24f, 0.18f, 0.22f))
            .Pair(Headlight, new(0.54f, 1.52f, 0.62f), new(0.24f, 0.18f, 0.22f));
        return new(nameof(OffRoader), mesh.ToCar(shadowHeight: 1.3f), MarkerZ: -0.68f);
    }
}
