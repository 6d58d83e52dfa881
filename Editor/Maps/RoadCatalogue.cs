using static Scripts.DirectionType;
using static Scripts.PathType;

namespace Editor;

/// <summary>
/// The 27 kinds of road tile. A tile is open in the ways that a car may leave it, and traffic keeps right on two-lane
/// roads; so the first tile that is open in some direction is always the right-hand lane.
/// </summary>
public static class RoadCatalogue
{
    public static PathEntries Entries { get; } = new()
    {
        size = Measures.Tile,
        pathEntries =
        [
            Kind(FourWay, Left, Right, Up, Down),
            Kind(ThreeWayUp, Left, Right, Up),
            Kind(ThreeWayDown, Left, Right, Down),
            Kind(ThreeWayLeft, Left, Up, Down),
            Kind(ThreeWayRight, Right, Up, Down),
            Kind(TwoWayLeftDown, Left, Down),
            Kind(TwoWayLeftUp, Left, Up),
            Kind(TwoWayRightDown, Right, Down),
            Kind(TwoWayRightUp, Right, Up),
            Kind(OneWayHorizontal, Left, Right),
            Kind(OneWayVertical, Up, Down),
            Kind(OneWayVerticalWalker, Up, Down),
            Kind(OneWayHorizontalWalker, Left, Right),
            Kind(OneWayHorizontalLaneDown, Right),
            Kind(OneWayHorizontalLaneUp, Left),
            Kind(OneWayVerticalLaneLeft, Down),
            Kind(OneWayVerticalLaneRight, Up),
            Kind(FourWayUpLeft, Left, Down),
            Kind(FourWayUpRight, Left, Up),
            Kind(FourWayDownLeft, Right, Down),
            Kind(FourWayDownRight, Right, Up),
            Kind(FourWayHorizontalUp, Left, Up, Down),
            Kind(FourWayHorizontalDown, Right, Up, Down),
            Kind(FourWayVerticalLeft, Left, Right, Down),
            Kind(FourWayVerticalRight, Left, Right, Up),
            Kind(ThreeWayRightUp, Up, Down),
            Kind(ThreeWayRightDown, Right, Up, Down),
        ],
    };

    /// <summary>A tile of the catalogue, in its place and knowing which ways it is open.</summary>
    public static SceneObject Place(TileLayout tile)
    {
        var entry = Entries.GetPathEntry(tile.Kind)!;
        var placed = entry.prefab.Build().At(tile.Center.OnGround());
        placed.Get<BoxCollider>().Enabled = Entries.HasCollider(tile.Kind);
        placed.Get<RoadSingleManager>().Init(entry.directions);
        return placed;
    }

    private static PathEntries.PathEntry Kind(PathType kind, params List<DirectionType> directions) => new()
    {
        pathType = kind,
        directions = directions,
        hasCollider = true,
        prefab = new Template(kind.ToString(), () => RoadTileTemplate.Build(kind).With(new RoadSingleManager { sphereRadius = 1 })),
    };
}
