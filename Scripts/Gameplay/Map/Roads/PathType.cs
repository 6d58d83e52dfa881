namespace Scripts;

/// <summary>The kinds of road tile. Which ways each is open is the catalogue's business.</summary>
public enum PathType
{
    // Streets one tile wide: junctions, bends, straights, and straights with a zebra crossing.
    FourWay,
    ThreeWayUp,
    ThreeWayDown,
    ThreeWayLeft,
    ThreeWayRight,
    TwoWayLeftDown,
    TwoWayLeftUp,
    TwoWayRightDown,
    TwoWayRightUp,
    OneWayHorizontal,
    OneWayVertical,
    OneWayVerticalWalker,
    OneWayHorizontalWalker,

    // The lanes of a two-lane road, named for the half of it that they are.
    OneWayHorizontalLaneDown,
    OneWayHorizontalLaneUp,
    OneWayVerticalLaneLeft,
    OneWayVerticalLaneRight,

    // The quarters of the square where two two-lane roads cross.
    FourWayUpLeft,
    FourWayUpRight,
    FourWayDownLeft,
    FourWayDownRight,

    // The halves of a two-lane road where a street crosses it.
    FourWayHorizontalUp,
    FourWayHorizontalDown,
    FourWayVerticalLeft,
    FourWayVerticalRight,

    // The halves of the junction where a two-lane road leaves a street to the right.
    ThreeWayRightUp,
    ThreeWayRightDown,
}
