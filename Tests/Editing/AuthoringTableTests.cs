/*
 * Checks the tables that level authoring looks things up in, road tiles by kind and hint arrows by
 * direction sequence, and the component that answers for a placed tile. The tests build small
 * tables with the helpers at the end, which give entries the name "typed" so that a rename by
 * Validate can be seen. Duplicates, missing entries and null lists are covered because lookups
 * have to give a definite answer for them.
 */
using static Scripts.DirectionType;
using static Scripts.PathType;

namespace Tests;

public sealed class AuthoringTableTests
{
    /// <summary>
    /// The sequences are compared in order, so the catalogue must follow the enum's numeric order
    /// as well as hold each kind once.
    /// </summary>
    [Fact]
    public void TheCatalogueHoldsEveryKindOnce() =>
        Assert.Equal(Enum.GetValues<PathType>(), RoadCatalogue.Entries.pathEntries.Select(entry => entry.pathType));

    [Fact]
    public void TheFirstEntryOfAKindAnswersAndAMissingKindIsClosed()
    {
        // The two entries for one kind disagree on both direction and collider, so each answer
        // tells which entry gave it.
        var catalogue = new PathEntries { pathEntries = [Tile(FourWay, hasCollider: false, Up), Tile(FourWay, hasCollider: true, Left)] };

        Assert.True(catalogue.HasDirection(FourWay, Up));
        Assert.False(catalogue.HasDirection(FourWay, Left));
        Assert.False(catalogue.HasCollider(FourWay));
        Assert.Null(catalogue.GetPathEntry(ThreeWayUp));
        Assert.False(catalogue.HasDirection(ThreeWayUp, Up));
        Assert.False(catalogue.HasCollider(ThreeWayUp));
    }

    [Fact]
    public void AnArrowIsFoundByItsExactSequence()
    {
        // Two arrows share a sequence to show that the first wins. The empty sequence is a key of
        // its own, and neither a reversed sequence nor a mere beginning of one matches.
        var arrows = new HintEntries { hintEntries = [Arrow("first", Up, Right), Arrow("second", Up, Right), Arrow("none")] };

        Assert.Equal("first", arrows.GetPrefab([Up, Right])?.Name);
        Assert.Equal("none", arrows.GetPrefab([])?.Name);
        Assert.Null(arrows.GetPrefab([Right, Up]));
        Assert.Null(arrows.GetPrefab([Up]));
    }

    [Fact]
    public void ValidationOverwritesTypedNames()
    {
        // Value 40 has no name in the enum, so its entry is called by its number.
        var catalogue = new PathEntries { pathEntries = [Tile(OneWayHorizontalLaneDown, true), Tile((PathType)40, true)] };
        // An arrow's name comes from its prefab, and becomes empty text when there is none.
        var arrows = new HintEntries { hintEntries = [Arrow("left", Left), new() { name = "typed", direction = [], prefab = null }] };

        catalogue.Validate();
        arrows.Validate();

        Assert.Equal(["One Way Horizontal Lane Down", "40"], catalogue.pathEntries.Select(entry => entry.name));
        Assert.Equal(["left", ""], arrows.hintEntries!.Select(entry => entry.name));
    }

    [Fact]
    public void AnArrowTableWithoutAListIsLeftAsItIs()
    {
        // Validate has to accept a null list without throwing or creating a new one.
        var arrows = new HintEntries { hintEntries = null };

        arrows.Validate();

        Assert.Null(arrows.hintEntries);
    }

    [Fact]
    public void ATileSharesTheListItWasGivenAndBringsItsOwnCollider()
    {
        List<DirectionType> open = [Up];
        var tile = new SceneObject("Tile").Add(new RoadSingleManager());

        tile.Init(open);
        // Init keeps the caller's list rather than a copy, so changing the list afterwards changes
        // what the tile answers.
        open[0] = Left;

        Assert.Equal((true, false), (tile.HasPath(Left), tile.HasPath(Up)));
        Assert.NotNull(tile.SceneObject.Find<BoxCollider>());
    }

    [Fact]
    public void ATileDrawsItsBoxItsCentreAndTheMiddlesOfItsSides()
    {
        // Only X is scaled by 2, yet the outline expected below is twice the collider's size on
        // every axis: 1 by 0.2 by 1 becomes 2 by 0.4 by 2. The side points therefore lie 1 from
        // the centre at (3, 5).
        var tile = new SceneObject("Tile") { LocalScale = new Vector3(2, 1, 1) }.At(3, 0, 5)
            .With(new BoxCollider { Center = new Vector3(0, 0.1f, 0), Size = new Vector3(1, 0.2f, 1) });
        var gizmos = new Gizmos();
        static Gizmo Point(float x, float z) => new SphereGizmo(new Color(255, 0, 0), new Vector3(x, 0.1f, z), Radius: 0.1f);
        var box = new BoxOutlineGizmo(new Color(0, 0, 255), new Vector3(3, 0.1f, 5), new Vector3(2, 0.4f, 2));

        tile.Add(new RoadSingleManager()).AddGizmos(gizmos);

        // Order counts here: the box, the centre, then the sides at lower Z, higher Z, lower X and
        // higher X.
        Assert.Equal([box, Point(3, 5), Point(3, 4), Point(3, 6), Point(2, 5), Point(4, 5)], gizmos.Drawn);
    }

    private static Template Empty(string name) => new(name, () => new SceneObject(name));

    private static PathEntries.PathEntry Tile(PathType kind, bool hasCollider, params List<DirectionType> open) =>
        new() { name = "typed", pathType = kind, directions = open, hasCollider = hasCollider, prefab = Empty("Tile") };

    private static HintEntries.HintEntry Arrow(string name, params List<DirectionType> directions) =>
        new() { name = "typed", direction = directions, prefab = Empty(name) };
}
