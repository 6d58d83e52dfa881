/*
 * Makes sure that every hazard can be passed in time and has some bearing on the puzzle. For each
 * car, Faults checks first where it is parked and then, through SafeMoments, how long it may have
 * to wait. Afterwards it looks at the whole level for hazards and two-lane roads that no car
 * meets.
 */
namespace Editor;

/// <summary>Pedestrians, lights and two-lane roads matter to the puzzle, and never make it a matter of luck.</summary>
internal static class TrafficProof
{
    public static IEnumerable<string> Faults(LevelAnalysis level)
    {
        var hazards = Hazard.AllOf(level.Layout);
        foreach (int car in level.Cars)
        {
            var drive = level.Drives[car];
            // Reach is the space of the whole cycle, so a car on a stop line is refused even
            // though the light is green for half of the time.
            if (hazards.Any(hazard => hazard.Reach.Overlaps(drive.Parked.Box)))
                yield return $"{level.NameOf(car)} is parked in a pedestrian's path or on a stop line";
            else if (!new SafeMoments(drive, hazards).ComeOftenEnough())
                yield return $"{level.NameOf(car)} waits too long for a safe moment to go";
        }

        if (hazards.Any(hazard => !level.Drives.Any(drive => drive.Touches(hazard.Reach))))
            yield return "a crossing or a light lies on no car's route";

        var map = level.Source.Map;
        if (map.TwoLaneRoads > 0 && !level.Routes.Any(route => route.Cells.Any(cell => map.LaneAt(cell) is not null)))
            yield return "the two-lane roads lie on no car's route";
    }
}
