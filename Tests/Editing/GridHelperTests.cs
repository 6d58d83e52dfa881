/*
 * Pins down the helpers behind level editing: splitting names, placing grid cells, sorting
 * directions and probing along a ray. The first three are plain functions checked with tables of
 * values. The probes need colliders to hit, so their test lays out a small row of objects in a
 * world of its own.
 */
using static Scripts.DirectionType;

namespace Tests;

public sealed class GridHelperTests
{
    /// <summary>
    /// A value outside the four directions, which the tests must answer with false and the probes
    /// must refuse.
    /// </summary>
    private const DirectionType Nowhere = (DirectionType)4;

    /// <summary>
    /// A space goes before each capital without regard to one already there, so "Four Way" gets
    /// two. É does not count as a capital, and spaces at the ends are trimmed.
    /// </summary>
    [Theory]
    [InlineData("ABC", "A B C")]
    [InlineData("Four Way", "Four  Way")]
    [InlineData(" élanÉ 4 ", "élanÉ 4")]
    [InlineData("", "")]
    public void OnlyTheCapitalsAToZSplitAName(string name, string split) => Assert.Equal(split, Utils.SplitCamelCase(name));

    /// <summary>
    /// A coordinate is (index - (count - 1) / 2) * size. Column 5 of 4 at size 2 gives (5 - 1.5) *
    /// 2 = 7, so cells beyond the grid are extrapolated, not clamped.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 3, 3, 0, 0)]
    [InlineData(2, 0, 1, 3, 3, 1, -1)]
    [InlineData(0, 0, 2, 4, 2, -3, -1)]
    [InlineData(5, -1, 2, 4, 2, 7, -3)]
    public void TheGridIsCentredOnTheOrigin(int column, int row, float size, int width, int height, float x, float z) =>
        Assert.Equal(new Vector3(x, 0.05f, z), Utils.ToPoint3D(Utils.GetPosition(new Vector2(column, row), size, width, height)));

    [Fact]
    public void EachTestHoldsForItsOwnValuesOnly()
    {
        Func<DirectionType, bool>[] tests =
            [Utils.IsHorizontal, Utils.IsVertical, Utils.IsTypeLeft, Utils.IsTypeRight, Utils.IsTypeUp, Utils.IsTypeDown];
        DirectionType[] values = [Left, Right, Up, Down, Nowhere];

        // The rows follow the order of the tests array, and Nowhere is in none of them.
        Assert.Equal([[Left, Right], [Up, Down], [Left], [Right], [Up], [Down]], tests.Select(test => values.Where(test).ToArray()));
        Assert.Equal([PathType.OneWayHorizontal, PathType.OneWayVertical], Enum.GetValues<PathType>().Where(Utils.IsNoSpecialRoadType));
    }

    [Fact]
    public void TheProbesFindTheFirstObjectTheFirstOfALayerAndTheFirstOpenTile()
    {
        using var world = new World(new HeadlessPlatform { IsEditor = true }, scenes: [], seed: 0);
        var roads = LayerSet.Only(Measures.RoadLayer);
        var start = Utils.ToPoint3D(Vector2.Zero);
        // The row along X holds a trigger at 4, a straight road at 16, a road-layer object without
        // a tile at 32 and a junction at 48, so each probe has something to pass over.
        var trigger = world.Add(new SceneObject("Trigger").At(4, 0).With(new BoxCollider { IsTrigger = true }));
        var straight = world.Add(RoadCatalogue.Place(new TileLayout(PathType.OneWayHorizontal, new Vector2(16, 0))));
        world.Add(new SceneObject("NoTile") { Layer = Measures.RoadLayer }.At(32, 0).With(new BoxCollider()));
        var junction = world.Add(RoadCatalogue.Place(new TileLayout(PathType.ThreeWayUp, new Vector2(48, 0))));

        Assert.Equal(trigger.Position, Utils.GetRayCastHitPosition(Right, start));
        Assert.Equal(straight.Position, Utils.GetRayCastHitPosition(Right, start, roads));
        // A miss is reported as zero: a reach of 7 falls short of the road at 16, and nothing lies
        // to the left.
        Assert.Equal(Vector3.Zero, Utils.GetRayCastHitPosition(Right, start, roads, distance: 7));
        Assert.Equal(Vector3.Zero, Utils.GetRayCastHitPosition(Left, start));

        // The reach starts afresh at each hit.
        Assert.Equal(junction.Position, Utils.GetRayCastHitPosition(Right, Up, start, roads, distance: 25));
        // The junction opens up but not down, and the straight road opens to neither, so this
        // search finds no tile.
        Assert.Equal(Vector3.Zero, Utils.GetRayCastHitPosition(Right, Down, start, roads));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Utils.GetRayCastHitPosition(Nowhere, start));
        Assert.Equal(("type", Nowhere), (error.ParamName, error.ActualValue));
    }
}
