namespace Editor;

/// <summary>Parks a level's cars by simulated annealing: one change at a time, and ever less willing to take a bad one.</summary>
public static class ParkingSearch
{
    private const int TriesPerCar = 40_000;
    private const float FirstTemperature = 3;
    private const float LastTemperature = 0.15f;

    /// <summary>The best parking found, in reading order. It can be cleared, but may miss the aim on a cramped map.</summary>
    public static List<ParkedCar> Run(LevelSource source, ParkingAim aim)
    {
        var spots = Spot.AllOn(source);
        var scorer = new ParkingScorer(source, aim, spots);
        var random = new Random(aim.Seed);

        List<Spot> parking = [], best = [];
        float cost = float.MaxValue, bestCost = cost;
        int tries = spots.Count > 0 ? TriesPerCar * aim.Cars : 0;
        for (int i = 0; i < tries; i++)
        {
            var changed = With(spots[random.Next(spots.Count)], parking);
            if (changed.Count > aim.Cars)
                changed.RemoveAt(random.Next(changed.Count - 1));

            float temperature = FirstTemperature * MathF.Pow(LastTemperature / FirstTemperature, (float)i / tries);
            float changedCost = scorer.Cost(changed);
            if (random.NextSingle() < MathF.Exp((cost - changedCost) / temperature))
                (parking, cost) = (changed, changedCost);
            if (cost < bestCost)
                (best, bestCost) = (parking, cost);
        }
        return [.. best.OrderBy(spot => spot.Stands[0]).Select(spot => spot.Car)];
    }

    /// <summary>The newcomer, last, and everyone who is not in its place.</summary>
    private static List<Spot> With(Spot newcomer, List<Spot> parking)
    {
        var changed = new List<Spot>(parking.Count + 1);
        foreach (var spot in parking)
        {
            if (!spot.Stands.ContainsAny(newcomer.Stands))
                changed.Add(spot);
        }
        changed.Add(newcomer);
        return changed;
    }
}
