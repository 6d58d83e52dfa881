/*
 * Builds the camper van from a plain hull, a long cabin with three posts a side, cream trim and
 * luggage.
 */
using static Content.Finishes;

namespace Content;

/// <summary>A two-tone camper with a cream nose and the holiday luggage on its roof.</summary>
internal static class Van
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.85f, 1.02f, 0.98f), new(1.85f, 1.02f, 0.98f));
        Storey waist = new(0.94f, 1.9f, -1.95f, 1.7f), eaves = new(1.36f, 1.86f, -1.92f, 1.36f);
        // The side band's 3.7 equals the hull's length from -1.85 to 1.85. Rails and luggage start
        // at 1.44, just inside the roof's top at 1.46. The gold strap's 1.695 is the case's top,
        // 1.44 + 0.24, plus a Lift of 0.015, so it must move with the case.
        var mesh = hull.Build()
            .Cabin(waist, eaves, pillars: Cream).Posts(Cream, waist, eaves, 0.6f, -0.2f, -1)
            .Axle(1.25f, radius: 0.4f, hub: Cream).Axle(-1.25f, radius: 0.4f, hub: Cream)
            .RoundHeadlights(new(0.62f, 0.82f, 1.99f), radius: 0.21f).TailLights(0.66f, -2).Bumper(Cream, 1.98f)
            .Face(Cream, new(0, 0.44f, 2.045f), new(0.36f, 0.84f, 2.045f), new(-0.36f, 0.84f, 2.045f))
            .Placed(hull.Deck(1.94f), nose => nose.Patch(Cream, default, 0.72f, 0.24f))
            .OnFlanks(new(1.02f, 0.72f, 0), side => side.Patch(Cream, default, 0.14f, 3.7f))
            .Pair(Plastic, new(0.74f, 1.44f, -0.35f), new(0.12f, 0.12f, 2.9f))
            .Box(DarkWood, new(-0.26f, 1.44f, -1.42f), new(0.76f, 0.24f, 0.64f))
            .Patch(Gold, new(-0.26f, 1.695f, -1.42f), 0.14f, 0.64f)
            .Box(Color.Hex(0x7fdcf0), new(0.41f, 1.44f, -1.42f), new(0.46f, 0.2f, 0.54f));
        return new(nameof(Van), mesh.ToCar(shadowHeight: 1.45f), MarkerZ: 0.15f);
    }
}
