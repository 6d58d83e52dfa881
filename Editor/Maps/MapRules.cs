/*
 * Tests one cell against its neighbours and returns the first fault found, rim first, then
 * junctions, then straight road. The cell must be road.
 */
namespace Editor;

/// <summary>What makes a drawing a road network that can be built.</summary>
public static class MapRules
{
    /// <summary>What is wrong with a cell of road, or null.</summary>
    public static string? FaultAt(RoadMap map, Cell cell)
    {
        if (map.Outward(cell) is { } outward && (map.IsJunction(cell) || !map.RunsAlong(cell, outward)))
            return "is on the rim, where a road can only run straight off the board";
        if (map.IsJunction(cell))
            return TileKinds.Of(map, cell) is null ? "is a junction that the catalogue has no tile for" : null;

        var roadway = map.FromKerbToKerb(cell);
        // For '>' the last cell is the one above, which must be '<'. A single road has only itself
        // here and no flow, so it passes.
        if (map.LaneAt(cell) is { } flow && map.LaneAt(roadway[^1]) != flow.Opposite)
            return "is a lane without oncoming traffic on its left";

        // The way off the board is skipped, since the ground read there would look like a dead
        // end.
        foreach (var way in Directions.Clockwise.Where(way => way != map.Outward(cell)))
        {
            var next = cell.Step(way);
            // A straight must go on with the same symbol, so '-' running into '>' fails too.
            if (map.RunsAlong(cell, way) && !map.IsJunction(next) && map[next] != map[cell])
                return "is a dead end";
            if (!map.RunsAlong(cell, way) && map.IsRoad(next) && !roadway.Contains(next))
                return $"touches {next} without a junction";
        }
        return null;
    }
}
