/*
 * Arranges one parcel per call, by asking a PropPlacer for props at spots from -1 to 1. The order
 * of calls matters: a prop is refused where earlier ones have taken the ground, so later calls
 * fill what is left, and a refused prop is simply missing. The random numbers come from one
 * sequence shared by the whole level, so an added or removed draw also changes the parcels dressed
 * afterwards.
 */
using static Content.PropKind;

namespace Editor;

/// <summary>The ways in which a parcel can be arranged. Each puts its most important prop first, and tall things at the back.</summary>
internal static class Lots
{
    private static readonly Vector2[] Sides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
    /// <summary>
    /// Diagonal opposites follow each other, starting with the back left and the front right before
    /// mirroring.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, 1), new(1, -1), new(1, 1), new(-1, -1)];

    public static void Home(PropPlacer lot)
    {
        var house = lot.OneOf(Villa, Villa, Farmhouse, Farmhouse, Cottage, Townhouse);
        // The size of the parcel is tested first, so a Cottage on three cells by three gets 1.25,
        // not 1.15.
        float scale = lot.Parcel is { Columns: > 2, Rows: > 2 } ? 1.25f : house is Cottage ? 1.15f : 1;
        // Comes before the trees, so that the path and fence claim their ground first. If the
        // house found no room, neither is laid.
        lot.LeadToStreet(lot.Put(house, -0.7f, lot.Parcel.Rows > 2 ? 0.3f : 0.9f, scale), lot.OneOf(Fence, Hedge));
        lot.PutTree(1, 1);
        if (lot.Parcel.Columns > 2)
            lot.Put(lot.OneOf(Cottage, Bandstand), 0.9f, 0, 0.9f);
        lot.Put(lot.OneOf(lot.Planting.Trees), 1, -0.65f, 0.95f);
        lot.Put(lot.OneOf(lot.Planting.Ornaments), -0.95f, -0.7f);
        if (lot.Parcel.Rows > 2)
            lot.PutRow(lot.Planting.Trees, y: 1, gap: 1);
    }

    public static void HighStreet(PropPlacer lot)
    {
        // A negative gap sets the spots closer than the shops' full width, so Spread may ask for
        // one more; Put then steps back or shrinks those that collide.
        lot.PutRow([Shop], y: -1, gap: -1, scale: 0.95f);
        if (lot.Parcel.Rows > 2)
            lot.PutRow([Cottage, Townhouse], y: 0.7f, gap: -1, scale: 0.9f);
        lot.PutRow(lot.Planting.Trees, y: 1, gap: 0, scale: 0.9f);
    }

    public static void Landmark(PropPlacer lot)
    {
        var landmark = lot.OneOf(lot.Planting.Landmarks);
        // A scale to fill of 1.2 gives 1.08, while 2 gives 1.8, which is cut to 1.35.
        lot.LeadToStreet(lot.Put(landmark, 0, 0.3f, Math.Clamp(lot.ScaleToFill(landmark) * 0.9f, 0.9f, 1.35f)), Hedge);
        lot.Put(lot.OneOf(lot.Planting.Ornaments), -0.9f, -0.7f);
        lot.Put(lot.OneOf(lot.Planting.Ornaments), 0.9f, -0.7f);
        TreesInCorners(lot);
    }

    public static void Park(PropPlacer lot)
    {
        var centerpiece = lot.OneOf(Fountain, Fountain, Bandstand);
        // The paths start from where the centerpiece really went, as Put may have moved it. They
        // are laid without a check for room, so they must precede the trees and benches, which
        // then keep off them.
        if (lot.Put(centerpiece, 0, 0, lot.ScaleToFill(centerpiece) * 0.52f) is { } middle)
        {
            foreach (var way in Sides)
                lot.PaveOutwards(PropKind.Path, middle, way);
        }
        TreesInCorners(lot);
        lot.Put(Bench, -0.75f, 0.26f);
        lot.Put(Bench, 0.75f, 0.26f);
    }

    public static void Waterside(PropPlacer lot)
    {
        // Turns the pond's length along a deep parcel. ScaleToFill and Put need the same yaw, or
        // the scale would be worked out for another footprint.
        float yaw = lot.Parcel.Rows > lot.Parcel.Columns ? 90 : 0;
        lot.Put(Pond, -0.7f, -0.8f, lot.ScaleToFill(Pond, yaw) * 0.8f, yaw);
        TreesInCorners(lot);
        lot.Put(Bench, 0, 1);
        lot.Scatter(lot.Planting.Trees, triesPerCell: 2);
    }

    public static void Wood(PropPlacer lot)
    {
        TreesInCorners(lot);
        lot.Scatter(lot.Planting.Trees, triesPerCell: 4);
    }

    public static void Orchard(PropPlacer lot)
    {
        const float Pitch = 9, Scale = 1.1f;
        // In a parcel 24 deep, 24 / 11.7 gives two rows, which Spread puts at -0.9 and 0.9; the
        // line below shifts them to -0.91 and 0.71, a little to the front.
        foreach (float y in PropPlacer.Spread(lot.Parcel.Size.Y, Pitch * 1.3f))
        {
            foreach (float x in PropPlacer.Spread(lot.Parcel.Size.X, Pitch))
                lot.Put(FruitTree, x, y * 0.9f - 0.1f, Scale);
        }
    }

    public static void Farm(PropPlacer lot)
    {
        // The field takes one front corner, and the building the back corner opposite.
        lot.Put(Field, -1, -1, lot.Parcel.Rows > 2 ? 1.3f : 1.05f);
        lot.Put(lot.Parcel.Columns > 2 ? Barn : Cottage, 1, 0.9f, 0.9f);
        lot.Put(lot.OneOf(lot.Planting.Ornaments), 1, -0.8f);
        lot.PutTree(-1, 1);
        lot.Scatter([.. lot.Planting.Ornaments, .. lot.Planting.Trees], triesPerCell: 2);
    }

    public static void SportsGround(PropPlacer lot)
    {
        float yaw = lot.Parcel.Rows > lot.Parcel.Columns ? 90 : 0;
        lot.Put(TennisCourt, 0, -0.8f, MathF.Min(lot.ScaleToFill(TennisCourt, yaw) * 0.95f, 1.4f), yaw);
        lot.PutRow(lot.Planting.Trees, y: 1, gap: 0, scale: 0.9f);
    }

    public static void Beach(PropPlacer lot)
    {
        lot.PutRow([BeachHut], y: 0.8f, gap: 1, scale: 1.1f);
        lot.PutRow([Parasol], y: -0.7f, gap: 3, scale: 1.15f);
        lot.Scatter([Sandcastle, Palm], triesPerCell: 1);
    }

    public static void Resort(PropPlacer lot)
    {
        lot.Put(Villa, -0.6f, 1);
        lot.Put(Pool, -0.8f, -0.9f, 1.25f);
        lot.Put(Parasol, 0.9f, -0.8f);
        lot.PutTree(1, 1);
    }

    public static void Camp(PropPlacer lot)
    {
        lot.Put(Igloo, -0.6f, 0.2f, 1.15f);
        lot.Put(Snowman, 0.7f, -0.7f, 1.2f);
        // Comes last, so that its trees grow round the igloo and the snowman.
        Wood(lot);
    }

    /// <summary>For a parcel only one cell wide or deep: a small feature on one cell, and trees on the others.</summary>
    public static void Strip(PropPlacer lot)
    {
        // The feature goes on the first of two cells, or the middle one of three.
        int cells = lot.Parcel.Columns * lot.Parcel.Rows, featured = cells == 2 ? 0 : cells / 2;
        var feature = lot.OneOf(lot.Planting.Features);
        // About half of the parcels deeper than one cell get a small house instead of the feature.
        if (lot.Parcel.Rows > 1 && lot.OneOf(true, false))
        {
            lot.LeadToStreet(lot.Put(lot.OneOf(Cottage, Cottage, Townhouse), 0, cells > 2 ? -0.1f : 0.3f, 0.82f), Fence);
            lot.PutTree(0, 1);
            return;
        }

        for (int i = 0; i < cells; i++)
        {
            // Three cells give -0.85, 0 and 0.85. A single cell is set apart because it would
            // divide by zero.
            float along = cells == 1 ? 0 : 1.7f * i / (cells - 1) - 0.85f;
            var (x, y) = lot.Parcel.Columns > 1 ? (along, -0.4f) : (0, along);
            // The feature is tried only on its own cell, and a tree takes its place if it does not
            // fit.
            if (i != featured || lot.Put(feature, x, y, MathF.Min(lot.ScaleToFill(feature) * 0.95f, 1.25f)) is null)
                lot.PutTree(x, y);
        }
        lot.Scatter(lot.Planting.Ornaments, triesPerCell: 1);
    }

    private static void TreesInCorners(PropPlacer lot)
    {
        foreach (var corner in Corners)
            lot.PutTree(corner.X * 0.96f, corner.Y * 0.96f);
    }
}
