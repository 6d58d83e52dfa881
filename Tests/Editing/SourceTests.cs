namespace Tests;

public sealed class SourceTests
{
    [Theory]
    [InlineData("bus d2 north straight", 11, "expected a row of the map")]
    [InlineData("light d2 many", 11, "'many' is not a whole number")]
    [InlineData("moves 12", 11, "a second 'moves' line")]
    [InlineData("aim cars 1 trucks 0 depth 1 free 1 seed 1;aim cars 2", 12, "a second 'aim' line")]
    [InlineData("a b c d e f g", 11, "expected a row of the map")]
    [InlineData("crossing d2 8", 11, "the most is 7")]
    [InlineData("light d2 0", 11, "0 is too small")]
    [InlineData("car 2d north straight", 11, "'2d' is not a cell")]
    [InlineData("car d2 up straight", 11, "'up' is not one of north")]
    [InlineData("car d2 north back", 11, "'back' is not a turn")]
    [InlineData("car d4 north straight", 11, "d4 is not plain")]
    [InlineData("truck d3 north straight", 11, "d4 is not plain")]
    [InlineData("car d2 north straight;crossing d2 0", 11, "d2 is not plain")]
    [InlineData("light d2 3;# A comment.;car d2 north straight", 13, "d2 is not plain")]
    [InlineData("truck d5 north straight;car d6 north left", 12, "d6 is taken")]
    [InlineData("car d2 east straight", 11, "does not face along its lane")]
    [InlineData("car d2 north left", 11, "with a turn still to take")]
    [InlineData("car d6 north left left left", 11, "no arrow shows")]
    public void ABadLineIsReportedWithItsPlace(string lines, int line, string reason) =>
        AssertRefused(Sources.Crossroads.With(lines), line, reason);

    /// <summary>
    /// Avenues is ten lines long too, so the added line is 11. Column f runs south, which is why a
    /// car facing north there is refused. West of g6 lies only the other lane, f6, and no road
    /// beyond it.
    /// </summary>
    [Theory]
    [InlineData("car f2 north straight", "does not face along its lane")]
    [InlineData("car d3 west straight", "runs out of road at c3")]
    [InlineData("car g7 north left left", "would turn at g6, where no road branches off")]
    [InlineData("crossing f2 0", "only a street")]
    public void TwoLaneRoadsHaveRulesOfTheirOwn(string line, string reason) => AssertRefused(Sources.Avenues.With(line), 11, reason);

    [Theory]
    [InlineData("3  . . . | . . .", "3  . . . | . .", 4, "not as wide")]
    [InlineData("3  . . . | . . .", "9  . . . | . . .", 4, "expected row 3")]
    [InlineData("3  . . . | . . .", "3  . . . x . . .", 4, "'x' is not one of the map's symbols")]
    [InlineData("3  . . . | . . .", "3  . . . . . . .", 3, "d2 is a dead end")]
    [InlineData("3  . . . | . . .", "3  - - - | . . .", 4, "a3 touches a4 without a junction")]
    [InlineData("2  . . . | . . .", "2  . . . + . . .", 3, "d2 is a junction that the catalogue has no tile for")]
    [InlineData("1  . . . | . . .", "1  . . . + . . .", 2, "d1 is on the rim")]
    [InlineData("- - - + - - -", "> > > + > > >", 5, "a4 is a lane without oncoming traffic")]
    [InlineData("e f g", "e f", 1, "expected the letters 'a b c d e f g'")]
    [InlineData("1  . . . | . . .", "1  . . . | . . . . . . . . . . . . . . . . . . . . . . .", 2, "at most 26 columns")]
    [InlineData("moves 9", "", 1, "no 'moves' line")]
    public void ABadMapIsReportedWithItsPlace(string right, string wrong, int line, string reason) =>
        AssertRefused(Sources.Crossroads.Replace(right, wrong), line, reason);

    /// <summary>
    /// A car turns where its lane meets the one that leads away in the new direction. Going south
    /// from f2, a left turn crosses the westbound lane at f3 and is made at f4, where traffic runs
    /// east, while a right turn is made at f3.
    /// </summary>
    [Theory]
    [InlineData("car f2 south left", "left", "f4")]
    [InlineData("car f2 south right left", "s_right", "f3 c3")]
    [InlineData("car c2 south left left", "u_left", "c4 g4")]
    [InlineData("truck d3 west left left", "u_left", "c3 c4")]
    [InlineData("car c6 north right right", "u_right", "c4 f4")]
    [InlineData("car h6 west left", "left", "f6")]
    [InlineData("car h6 west right", "right", "g6")]
    public void ATurnLeadsIntoTheRightHandLane(string line, string arrow, string corners)
    {
        var source = Sources.Read(Sources.Avenues.With(line));

        var car = Assert.Single(LevelBuilder.Build(source).Cars);

        Assert.Equal(arrow, car.Arrow);
        // The first and last points of the route are its ends, not corners.
        Assert.Equal(corners.Split(' ').Select(name => source.Map.CenterOf(Cell.Parse(name)!.Value)), car.Route.Skip(1).SkipLast(1));
    }

    [Fact]
    public void MirrorImagesShareTheirHash()
    {
        string hash = new RoadMap([".|..", "-+--", ".|..", ".|.."]).Hash;

        Assert.Equal(hash, new RoadMap(["..|.", "--+-", "..|.", "..|."]).Hash);
        Assert.Equal(hash, new RoadMap([".|..", ".|..", "-+--", ".|.."]).Hash);
        // This junction lacks its western arm, so it is no mirror image of the others.
        Assert.NotEqual(hash, new RoadMap([".|..", ".+--", ".|..", ".|.."]).Hash);
    }

    private static void AssertRefused(string text, int line, string reason)
    {
        string message = Assert.Throws<SourceException>(() => Sources.Read(text)).Message;

        Assert.StartsWith($"30.txt:{line}: ", message);
        Assert.Contains(reason, message);
    }
}
