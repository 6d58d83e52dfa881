/*
 * Checks each car's route and blockers by setting independent accounts side by side: the source's
 * map and arrows, the built layout, the simulated drive, and the lists that the running game
 * finds. Faults opens the game once, takes its lists by car number, and passes each car through
 * ArrowFaults and BlockerFaults. It then uses the game's lists, not the map's, to see whether the
 * board can be emptied.
 */
namespace Editor;

/// <summary>The arrows tell the truth, the game agrees on who blocks whom, and the board can be cleared within the budget.</summary>
internal static class PuzzleProof
{
    public static IEnumerable<string> Faults(LevelAnalysis level)
    {
        // Ordered by car Id, so listed[car] belongs to the source's car of the same index only
        // while Ids follow the order of the source.
        int[][] listed = RunningGame.Blockers(level.Layout);
        foreach (int car in level.Cars)
        {
            foreach (string fault in ArrowFaults(level, car).Concat(BlockerFaults(level, car, listed[car])))
                yield return $"{level.NameOf(car)} {fault}";
        }

        if (Jam.Of(listed).Stuck is > 0 and int stuck)
            yield return $"{stuck} cars are stuck behind a cycle of blockers";
        // A budget equal to the number of cars is refused too: 10 cars need at least 11 moves.
        if (level.Layout.Moves <= level.Layout.Cars.Count)
            yield return $"a budget of {level.Layout.Moves} moves runs out even in faultless play";
    }

    private static IEnumerable<string> ArrowFaults(LevelAnalysis level, int car)
    {
        var (parked, built, route, map) = (level.Source.Cars[car], level.Layout.Cars[car], level.Routes[car], level.Source.Map);
        // Pairs each route point with the next, so four points give three legs, each reduced to
        // its direction.
        var legs = built.Route.Zip(built.Route.Skip(1), (from, to) => Vector2.Normalize(to - from));

        if (built.Arrow != parked.Arrow?.Name)
            yield return $"wears the arrow '{built.Arrow}', which does not show its turns";
        // Both comparisons are exact, without tolerance. The legs must match the headings that the
        // turns lead through, and the inner points must be the centres of the corner cells; the
        // first and last points are skipped because the car does not turn there.
        if (!legs.SequenceEqual(parked.Heading.Through(parked.Turns).Select(heading => heading.Vector))
            || !built.Route.Skip(1).SkipLast(1).SequenceEqual(route.Corners.Select(map.CenterOf)))
        {
            yield return "does not drive where its arrow points";
        }
        if (!level.Drives[car].IsFinished)
            yield return "never reaches a finish counter";
    }

    private static IEnumerable<string> BlockerFaults(LevelAnalysis level, int car, int[] listed)
    {
        // Found from geometry alone, by sweeping the car's body over the parked boxes of the
        // others. The car itself is left out, since its drive begins in its own box.
        int[] touched = [.. level.Cars.Where(other => other != car && level.Drives[car].Touches(level.Drives[other].Parked.Box))];

        if (listed.Contains(car))
            yield return "lists itself";
        if (listed.Distinct().Count() < listed.Length)
            yield return "lists a car twice";
        // Order counts here, as both lists should run from the nearest blocker outwards.
        if (!listed.SequenceEqual(level.Blockers[car]))
            yield return $"is blocked by {level.NamesOf(level.Blockers[car])} on the map, but by {level.NamesOf(listed)} in the game";
        // Compared as sets, because touched is in order of car number and not of distance.
        if (!touched.ToHashSet().SetEquals(listed))
            yield return $"touches {level.NamesOf(touched)} on its way, but lists {level.NamesOf(listed)}";
    }
}
