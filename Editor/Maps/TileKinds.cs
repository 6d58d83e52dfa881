using static Scripts.PathType;

namespace Editor;

/// <summary>Picks a cell's tile from the catalogue. Several kinds are open the same ways, and differ in their markings.</summary>
public static class TileKinds
{
    private static readonly PathType[] Lanes = Between(OneWayHorizontalLaneDown, OneWayVerticalLaneRight);
    private static readonly PathType[] Straights = [OneWayHorizontal, OneWayVertical, .. Lanes];
    private static readonly PathType[] Crossings = [OneWayVerticalWalker, OneWayHorizontalWalker];
    private static readonly PathType[] StreetJunctions = Between(FourWay, TwoWayRightUp);
    private static readonly PathType[] LaneJunctions = Between(FourWayUpLeft, FourWayVerticalRight);
    private static readonly PathType[] LaneEnds = [ThreeWayRightUp, ThreeWayRightDown, .. LaneJunctions];

    /// <summary>Null if the catalogue has no tile that is open in just the ways that the cell is.</summary>
    public static PathType? Of(RoadMap map, Cell cell, bool hasCrossing = false) =>
        (hasCrossing ? Crossings : Family(map, cell)).Cast<PathType?>().FirstOrDefault(kind =>
            Directions.Clockwise.All(way => RoadCatalogue.Entries.HasDirection(kind!.Value, way) == map.IsOpen(cell, way)));

    private static PathType[] Family(RoadMap map, Cell cell)
    {
        var lanes = Directions.Clockwise.Where(way => map.LaneThrough(cell, way) is not null).ToList();
        return !map.IsJunction(cell) ? Straights
            : lanes.Count == 0 ? StreetJunctions
            : lanes.All(way => map.Branch(cell, way) is not null) ? LaneJunctions
            : LaneEnds;
    }

    private static PathType[] Between(PathType first, PathType last) =>
        [.. Enum.GetValues<PathType>().Where(kind => kind >= first && kind <= last)];
}
