/*
 * Feeds CampaignProof made-up figures for a whole campaign, without building any level. Passable
 * derives figures that satisfy the curriculum for a level number, and the tests then change some
 * of them. A campaign with a single breather must pass, and every entry of Sabotage must raise the
 * fault it is filed under.
 */
namespace Tests;

public sealed class CurriculumTests
{
    /// <summary>
    /// A key is both the case's name and a piece of the message expected. Its function is run on
    /// every level, so it must hand back unchanged those it does not mean to spoil. Where it can,
    /// it spoils one thing only: 13 cars come with 18 moves to keep moves to spare, and level
    /// modulo 34 gives 34 maps, just one too few.
    /// </summary>
    private static readonly Dictionary<string, Func<LevelFigures, LevelFigures>> Sabotage = new()
    {
        ["level 5: needs 6 to 12 cars, a depth of at least 3 and at most one free car in 2, but has 13 cars"] =
            level => level.Level == 5 ? level with { Cars = 13, Moves = 18 } : level,
        ["level 50: needs"] = level => level.Level == 50 ? level with { Jam = level.Jam with { Depth = 7 } } : level,
        ["level 51: needs"] = level => level.Level == 51 ? level with { Jam = level.Jam with { Free = 8 } } : level,
        ["level 53: needs"] = level => level.Level is 52 or 53 ? Breather(level) : level,
        ["at most 10 levels may be easier"] = level => level.Level > 46 && level.Level % 2 == 0 ? Breather(level) : level,
        ["level 71: should have about 2 spare moves"] = level => level with { Moves = level.Cars + 5 },
        ["Lights should first appear on level 22"] = level => level.Level == 21 ? level with { Shown = [Lesson.Lights] } : level,
        ["Trucks should first appear on level 6"] = level => level.Level == 6 ? level with { Shown = [] } : level,
        ["Pedestrians come back too seldom"] = level => level.Level > 30 ? level with { Shown = [] } : level,
        ["level 9: has the same road map"] = level => level.Level == 9 ? level with { Map = "8" } : level,
        ["fewer than 35 different road maps"] = level => level with { Map = $"{level.Level % 34}" },
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    private static IEnumerable<LevelFigures> Campaign => Enumerable.Range(1, Curriculum.LastLevel).Select(Passable);

    /// <summary>
    /// Level 52 may be easier alone; Sabotage makes 52 and 53 easier together, and then 53 is at
    /// fault.
    /// </summary>
    [Fact]
    public void ABreatherMayFollowAHardLevel() =>
        Assert.Empty(CampaignProof.Faults([.. Campaign.Select(level => level.Level == 52 ? Breather(level) : level)]));

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASpoiltCampaignIsCaught(string fault) =>
        Assert.Contains(CampaignProof.Faults([.. Campaign.Select(Sabotage[fault])]), found => found.Contains(fault));

    /// <summary>
    /// Depth 8 makes a late level easier yet still allowed, whereas 7 on level 50 is refused
    /// outright.
    /// </summary>
    private static LevelFigures Breather(LevelFigures level) => level with { Jam = level.Jam with { Depth = 8 } };

    /// <summary>
    /// Takes the least cars and depth that the tier allows, and a map of its own for each level.
    /// Every lesson stays on show from its first level onwards, so none appears late or comes back
    /// too seldom.
    /// </summary>
    private static LevelFigures Passable(int level)
    {
        var tier = Curriculum.TierOf(level);
        // The cast drops any fraction of a spare move.
        int moves = tier.LeastCars + (int)Curriculum.SpareMoves(level);
        return new LevelFigures(level, tier.LeastCars, new Jam(Free: 1, tier.LeastDepth, Stuck: 0), moves, 0, 0, 0, 0, Map: $"{level}")
        {
            Shown = [.. Enum.GetValues<Lesson>().Where(lesson => Curriculum.LevelOf(lesson) <= level)],
        };
    }
}
