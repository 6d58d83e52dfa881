/*
 * Builds the ambulance: an ordinary hull and cab, with a separate box of walls behind, returned as
 * a CarModel for CarModels.All.
 */
using static Content.Finishes;

namespace Content;

/// <summary>White, with a tall back, a painted roof and belt, crosses and flashing lights.</summary>
internal static class Ambulance
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.85f, 1.02f, 0.98f, Color.White), new(1.85f, 1.02f, 0.98f, Color.White));
        // The three levels derive from floor, so moving it moves the whole box. The roof comes out
        // at height 1.66 and width 1.84.
        Storey floor = new(0.7f, 2.12f, -2.02f, 0.4f), eaves = floor with { Height = 1.54f }, roof = eaves.Bevelled(0.12f, inset: 0.14f);
        // The belt fills 0.45 to 0.7 and white walls carry on from there. Flank crosses sit at
        // 1.06, half the box's 2.12 width, and would be buried if it grew wider.
        var mesh = hull.Build()
            .Cabin(new(0.96f, 1.76f, 0.1f, 1.2f), new(1.36f, 1.64f, 0.1f, 0.9f), pillars: Color.White)
            .Walls(Surface.Paint, (floor with { Height = 0.45f }).Outline(), floor.Outline())
            .Walls(Color.White, floor.Outline(), eaves.Outline(), roof.Outline()).Face(Surface.Paint, roof.Outline())
            .Axle(1.3f, radius: 0.42f).Axle(-1.25f, radius: 0.42f)
            .SquareHeadlights(0.6f, 1.93f).Grille(0.5f, 0.74f, 2.03f).TailLights(0.6f, -2.02f).Bumper(Surface.Paint, 1.97f)
            .Placed(hull.Deck(1.53f), bonnet => bonnet.Cross(Surface.Paint, 0.64f))
            .OnFlanks(new(1.06f, 1.16f, -0.6f), wall => wall.Cross(Surface.Paint, 0.64f))
            .LightBar(new(0, 1.44f, 0.62f), height: 0.25f);
        return new(nameof(Ambulance), mesh.ToCar(shadowHeight: 1.45f), MarkerZ: -0.75f);
    }
}
