/*
 * Builds the pickup: a hull with a low rear, a short cabin and a load bed, which Watermelon fills
 * in its own space before being moved into place.
 */
using static Content.Finishes;

namespace Content;

/// <summary>A farm truck with wooden sideboards and a prize watermelon in the back.</summary>
internal static class Pickup
{
    public static CarModel Build()
    {
        // The two sections 0.1 apart form the step from the bed, 0.86, up to the cab, 1.04.
        var hull = new Hull(new(-1.9f, 1.02f, 0.86f), new(-0.4f, 1.02f, 0.86f), new(-0.3f, 1.02f, 1.04f), new(1.82f, 0.98f, 1));
        // The sideboards' inner faces are at 0.8, so the 1.6 tailboard fits exactly between them.
        var mesh = hull.Build()
            .Cabin(new(1, 1.72f, -0.35f, 1.2f), new(1.56f, 1.56f, -0.28f, 0.8f))
            .Axle(1.25f, hub: Cream).Axle(-1.25f, hub: Cream)
            .SquareHeadlights(0.7f, 1.92f).Grille(0.5f, 0.82f, 2).TailLights(0.52f, -2.02f).Bumper(Chrome, 1.97f)
            .Placed(hull.Deck(-1.15f), bed => bed.Patch(DarkWood, default, 1.68f, 1.5f))
            .Pair(Wood, new(0.9f, 0.76f, -1.16f), new(0.2f, 0.46f, 1.6f))
            .Box(Wood, new(0, 0.76f, -1.92f), new(1.6f, 0.4f, 0.16f))
            .Placed(Matrix4x4.CreateTranslation(0, 1.22f, -1.4f), Watermelon);
        return new(nameof(Pickup), mesh.ToCar(shadowHeight: 1.15f), MarkerZ: 0.3f);
    }

    /// <summary>It lies across the bed, striped from end to end.</summary>
    private static void Watermelon(MeshBuilder melon) => melon.OnFlanks(-Vector3.UnitX * Decals.Lift, half =>
    {
        // Must stay even, or two stripes of one colour would meet where the ring closes.
        const int Stripes = 10;

        // Heights here become distances sideways once OnFlanks turns them. The negative Lift
        // passed to it cancels its own, so the halves meet in the middle.
        Vector3[] girth = MeshBuilder.Circle(default, 0.46f, Stripes), shoulder = MeshBuilder.Circle(new(0, 0.48f, 0), 0.36f, Stripes);
        // The modulo joins the last stripe, 9, back to corner 0.
        for (int i = 0, next = 1; i < Stripes; i++, next = (i + 1) % Stripes)
        {
            var rind = Color.Hex(i % 2 == 0 ? 0x8fe05au : 0x238a45u);
            half.Face(rind, girth[i], girth[next], shoulder[next], shoulder[i]).Face(rind, shoulder[i], shoulder[next], new(0, 0.72f, 0));
        }
    });
}
