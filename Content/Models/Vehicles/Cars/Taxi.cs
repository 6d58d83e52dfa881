using static Content.Finishes;

namespace Content;

/// <summary>A saloon with a lit sign, and chequers on its bonnet, boot and doors.</summary>
internal static class Taxi
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.85f, 1.02f, 0.94f), new(1.85f, 1.02f, 0.94f));
        Storey waist = new(0.94f, 1.7f, -1.35f, 1.15f), eaves = new(1.36f, 1.54f, -1, 0.78f);
        var mesh = hull.Build()
            .Cabin(waist, eaves).Posts(Surface.Paint, waist, eaves, -0.15f)
            .Axle(1.3f).Axle(-1.3f)
            .SquareHeadlights(0.62f, 1.93f).Grille(0.5f, 0.72f, 2.03f).TailLights(0.7f, -1.97f)
            .Bumper(Chrome, 1.97f).Bumper(Chrome, -1.97f)
            .Placed(hull.Deck(1.5f), bonnet => bonnet.Chequers(across: 6, along: 2, square: 0.28f))
            .Placed(hull.Deck(-1.66f), boot => boot.Chequers(across: 6, along: 1, square: 0.28f))
            .OnFlanks(new(1.02f, 0.54f, 0), door => door.Chequers(across: 2, along: 7, square: 0.21f))
            .Box(Plastic, new(0, 1.4f, 0.56f), new(1.16f, 0.09f, 0.46f))
            .Solid(AmberLight, new Storey(1.49f, 1.06f, 0.36f, 0.76f).Outline(), new Storey(1.7f, 0.86f, 0.42f, 0.7f).Outline());
        return new(nameof(Taxi), mesh.ToCar(shadowHeight: 1.1f), MarkerZ: -0.62f);
    }
}
