namespace Editor;

/// <summary>Dresses the ground between a level's roads. The same level always gets the same town.</summary>
public static class Decorator
{
    public static List<PropLayout> Decorate(LevelLayout layout)
    {
        var random = new Random(layout.Level);
        var site = new Site(layout);
        var planting = Planting.Of(layout.Setting);

        // From the middle of the view outwards, so that the first and finest arrangements land where the player looks.
        var parcels = Parcel.Survey(site.Plan, random).ToList()
            .Where(parcel => site.Plan.IsInView(parcel.Center, parcel.Size.Length() / 2))
            .OrderBy(parcel => (layout.Viewpoint.ToCanvas(parcel.Center.OnGround()) / Canvas.Size).Length());

        var deck = new Queue<Action<PropPlacer>>(Shuffled([Lots.Landmark, Lots.Home, Lots.Waterside, Lots.Park, Lots.Home], random));
        foreach (var (index, parcel) in parcels.Index())
        {
            if (deck.Count == 0)
                deck = new(Shuffled(planting.Arrangements, random));
            var placer = new PropPlacer(site, parcel, planting, random, firstVariant: layout.Level + index);
            var arrangement = parcel is { Columns: > 1, Rows: > 1 } ? deck.Dequeue() : Lots.Strip;
            arrangement(placer);
            placer.Scatter(planting.Undergrowth, triesPerCell: 1.5f);
        }
        return site.Props;
    }

    private static Action<PropPlacer>[] Shuffled(Action<PropPlacer>[] arrangements, Random random) =>
        [.. arrangements.OrderBy(_ => random.Next())];
}
