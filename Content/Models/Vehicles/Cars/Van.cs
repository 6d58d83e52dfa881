using static Content.Finishes;

namespace Content;

/// <summary>A two-tone camper with a striped awning and the holiday luggage on its roof.</summary>
internal static class Van
{
    public static CarModel Build()
    {
        var hull = new Hull(new(-1.85f, 1.02f, 0.98f), new(1.85f, 1.02f, 0.98f));
        Storey waist = new(0.94f, 1.84f, -1.92f, 1.88f), eaves = new(1.38f, 1.72f, -1.84f, 1.42f);
        var mesh = hull.Build()
            .Cabin(waist, eaves, pillars: Cream).Posts(Cream, waist, eaves, 0.6f, -0.2f, -1)
            .Axle(1.25f, radius: 0.4f, hub: Cream).Axle(-1.25f, radius: 0.4f, hub: Cream)
            .RoundHeadlights(new(0.62f, 0.74f, 1.97f), radius: 0.21f).TailLights(0.66f, -2).Bumper(Cream, 1.98f)
            .Face(Cream, new(0, 0.44f, 2.045f), new(0.42f, 0.84f, 2.045f), new(-0.42f, 0.84f, 2.045f))
            .Box(DarkWood, new(-0.28f, 1.46f, -1.42f), new(0.86f, 0.22f, 0.6f))
            .Patch(Gold, new(-0.28f, 1.695f, -1.42f), 0.14f, 0.6f)
            .Box(Cream, new(0.46f, 1.46f, -1.42f), new(0.46f, 0.17f, 0.5f))
            .Mirrored(Awning);
        return new(nameof(Van), mesh.ToCar(shadowHeight: 1.45f), MarkerZ: 0.15f);
    }

    private static void Awning(MeshBuilder side)
    {
        const int Stripes = 7;
        const float Start = -1.6f, StripeWidth = 0.36f;

        for (int i = 0; i < Stripes; i++)
        {
            float back = Start + i * StripeWidth, front = back + StripeWidth;
            var cloth = i % 2 == 0 ? Color.White : DarkPaint;
            side.Face(cloth, new(1.18f, 1.36f, front), new(1.18f, 1.36f, back), new(0.74f, 1.5f, back), new(0.74f, 1.5f, front));
        }
    }
}
