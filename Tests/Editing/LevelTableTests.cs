/*
 * Checks how the level table names, numbers and stores its records. Table and Record build small
 * tables from bare level numbers. The log is recorded because adding and editing report different
 * messages, which shows the branch taken.
 */
namespace Tests;

public sealed class LevelTableTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// Levels 0 and 71 get the label, while 999 and -1 come out as bare numbers.
    /// </summary>
    [Theory]
    [InlineData(0, "关卡 0")]
    [InlineData(71, "关卡 71")]
    [InlineData(999, "999")]
    [InlineData(-1, "-1")]
    public void ALevelReadsTheSameInEitherCase(int level, string text)
    {
        Assert.Equal(text, Utils.ConvertLevelToString((Level)level, upperCase: false));
        Assert.Equal(text, Utils.ConvertLevelToString((Level)level, upperCase: true));
    }

    /// <summary>
    /// A number that has a record is kept. Otherwise the last record in the list decides, not the
    /// highest: after 1, 3, 2 a new level becomes 2 + 1 = 3. Without isNew the last number itself
    /// is given, and an empty table gives 1 either way.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 9, true, 1)]
    [InlineData(new int[0], 9, false, 1)]
    [InlineData(new[] { 1, 2, 3, 4 }, 9, true, 5)]
    [InlineData(new[] { 1, 2, 3, 4 }, 9, false, 4)]
    [InlineData(new[] { 1, 2, 3, 4 }, 3, true, 3)]
    [InlineData(new[] { 1, 3, 2 }, 9, true, 3)]
    public void ALevelWithoutARecordIsNumberedFromTheLastOne(int[] levels, int asked, bool isNew, int given)
    {
        var level = (Level)asked;

        Table(levels).ValidLevel(ref level, isNew);

        Assert.Equal(given, (int)level);
    }

    [Fact]
    public void ANewRecordTakesTheNextNumber()
    {
        var (table, record) = (Table(1, 2), Record(20));

        // The record asks for 20, but the table ends at 2, so it is stored as 3 and nothing is
        // found under 20.
        table.AddOrEditLevel(record);

        Assert.Same(record, table.GetLevelData(Level.Level_3));
        Assert.Null(table.GetLevelData(Level.Level_20));
        Assert.Equal(["<color=green>Added new 关卡 3</color>"], _log.Infos);
    }

    [Fact]
    public void EditingReplacesOnlyTheEarlierOfTwoRecords()
    {
        var (table, record) = (Table(4, 5, 5), Record(5));
        // The later duplicate stays in place, yet lookup returns the new record because it comes
        // first.
        DataLevel[] expected = [table.dataLevels[0], record, table.dataLevels[2]];

        table.AddOrEditLevel(record);

        Assert.Equal(expected, table.dataLevels);
        Assert.Same(record, table.GetLevelData(Level.Level_5));
        Assert.Equal(["<color=green>Edited 关卡 5</color>"], _log.Infos);
    }

    private static DataLevel Record(int level) => LevelTemplates.Record(new LevelLayout { Level = level });

    private static LevelEntries Table(params int[] levels) => new() { dataLevels = [.. levels.Select(Record)] };
}
