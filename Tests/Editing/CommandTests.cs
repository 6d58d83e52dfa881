/*
 * Runs the level tool's commands against a temporary folder and checks exit codes, messages and
 * the files left behind. The constructor writes two good sources, and tests then change, add or
 * delete some before calling Run, which captures both output streams. Built reads the results
 * back, so that a test can compare them before and after a command. xUnit creates a new instance
 * for each test case, so every case has its own folder, which Dispose deletes.
 */
namespace Tests;

public sealed class CommandTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Workspace _workspace;

    public CommandTests()
    {
        // The built files go in a subfolder of the sources, so deleting the one folder removes
        // both.
        _workspace = new Workspace(_folder, Path.Combine(_folder, "Built"));
        Write("01.txt", "car d2 north straight");
        Write("02.txt", "car d6 north left");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void CheckNoticesWhatBuildHasNotCaughtUpWith()
    {
        Assert.Equal(0, Run("build").ExitCode);
        // The whole error text is compared, so a fresh build has this one complaint, which comes
        // from having two sources where the game expects its full number.
        Assert.Equal($"Tuning.LastLevel is {TestGame.LastLevel}, but there are 2 sources", Run("check").Errors.Trim());

        // The two cars face each other on one road, so neither is free. The built level 1 is now
        // out of date too.
        Write("01.txt", "car c4 east straight;car e4 west straight");
        // The built level 2 stays behind and becomes a file without a source.
        File.Delete(Path.Combine(_folder, "02.txt"));
        var (exitCode, output, errors) = Run("check");

        Assert.Equal(1, exitCode);
        Assert.StartsWith("level=1 cars=2 free=0 ", output);
        Assert.Contains("01.txt: 2 cars are stuck", errors);
        Assert.Contains("01.txt: is out of date", errors);
        Assert.Contains("02.txt: has no source", errors);

        Run("build");
        // Building clears up both stale files. The stuck cars are still reported, so only the
        // advice to build is looked for.
        Assert.DoesNotContain("run 'build'", Run("check").Errors);
    }

    [Theory]
    [InlineData("02.txt", "car d4 north left", "02.txt:11: d4 is not plain")]
    [InlineData("02.txt", "", "02.txt:1: there are no cars")]
    [InlineData("04.txt", "car d6 north left", "04.txt:1: expected level 3 next")]
    [InlineData("notes.txt", "", "notes.txt:1: a source is named for its level")]
    public void OneBadSourceOverwritesNothing(string file, string lines, string error)
    {
        Run("build");
        string[] before = Built();
        // This source is good and differs from what was built. If build wrote levels one by one as
        // it read them, level 1 would change before the bad source stopped it.
        Write("01.txt", "car d3 north straight");
        Write(file, lines);

        var (exitCode, _, errors) = Run("build");

        Assert.Equal(1, exitCode);
        Assert.Contains(error, errors);
        Assert.Equal(before, Built());
    }

    [Fact]
    public void WithoutSourcesBuildRemovesNothing()
    {
        Run("build");
        // GetFiles does not look into subfolders, so the sources go and the built files stay.
        Array.ForEach(Directory.GetFiles(_folder), File.Delete);

        var (exitCode, _, errors) = Run("build");

        Assert.Equal((1, 2), (exitCode, Built().Length));
        Assert.Contains("holds no level sources", errors);
    }

    [Theory]
    [InlineData("prop", 1, true)]
    [InlineData("prop", 2, false)]
    [InlineData("tile", 1, false)]
    public void OnlyAPropsLastDigitMayDifferFromOneProcessorToTheNext(string keyword, int hundredths, bool isCurrent)
    {
        // Build first, then shift one object in the built file by 0.01 or 0.02. A prop that is
        // 0.01 off still counts as current, but a tile with the same shift does not.
        Run("build");
        var level = LevelFile.Read(Built()[0]);
        var shift = new Vector2(hundredths / 100f, 0);
        if (keyword == "prop")
            level.Props[0] = level.Props[0] with { Position = level.Props[0].Position + shift };
        else
            level.Tiles[0] = level.Tiles[0] with { Center = level.Tiles[0].Center + shift };
        File.WriteAllText(_workspace.BuiltFile(1), LevelFile.Write(level));

        Assert.Equal(isCurrent, !Run("check").Errors.Contains("out of date"));
        Run("build");
        // Build follows the same tolerance as check: a file that counts as current keeps its
        // shifted text, any other is written anew.
        Assert.Equal(isCurrent, Built()[0] == LevelFile.Write(level));
    }

    [Fact]
    public void ParkLeavesTheSourceAloneWhenItMissesItsAim()
    {
        string file = Write("06.txt", "car d2 north straight;aim cars 3 trucks 0 depth 9 free 1 seed 1");
        string before = File.ReadAllText(file);

        var (exitCode, _, errors) = Run("park", "6");

        Assert.Equal((1, before), (exitCode, File.ReadAllText(file)));
        Assert.Contains("06.txt:12: the aim was not reached", errors);
    }

    [Fact]
    public void ParkReplacesEvenMisplacedCarsAndKeepsTheRestOfTheSource()
    {
        const string Aim = "aim cars 5 trucks 1 depth 3 free 2 seed 7 # Gentle.";
        // The car at a1 is misplaced on purpose: park must discard it rather than stop at it.
        string file = Write("06.txt", "car a1 north straight;" + Aim);

        Assert.StartsWith("level=6 cars=5 free=2 depth=3 moves=9 trucks=1 ", Run("park", "6").Output);
        string parked = File.ReadAllText(file);
        // The map and the aim line, remark included, come out unchanged, with the parked cars
        // written after them.
        Assert.StartsWith(Sources.Crossroads.With(Aim), parked);
        Assert.Equal(5, _workspace.ReadSource(6).Cars.Count);

        // A second run with the same seed must give the same text, although it starts from a
        // source that already has cars.
        Run("park", "6");
        Assert.Equal(parked, File.ReadAllText(file));
    }

    [Theory]
    [InlineData("polish", "usage:")]
    [InlineData("view first", "usage:")]
    [InlineData("view 9", "09.txt")]
    [InlineData("view 1 --png ", "needs a file name")]
    [InlineData("park 1", "no 'aim' line")]
    public void AMistakenCommandIsExplained(string command, string error)
    {
        // Split keeps empty pieces, so the trailing space in "view 1 --png " passes an empty file
        // name as the last argument.
        var (exitCode, _, errors) = Run(command.Split(' '));

        Assert.Equal(1, exitCode);
        Assert.Contains(error, errors);
    }

    /// <summary>
    /// Sorting by path makes two calls comparable and puts level 1 first, which the tests rely on
    /// when they take element 0.
    /// </summary>
    private string[] Built() => [.. _workspace.BuiltFiles.Order().Select(File.ReadAllText)];

    private string Write(string name, string lines)
    {
        string file = Path.Combine(_folder, name);
        File.WriteAllText(file, Sources.Crossroads.With(lines));
        return file;
    }

    private (int ExitCode, string Output, string Errors) Run(params string[] arguments)
    {
        using StringWriter output = new(), errors = new();
        // Tuple elements are evaluated from left to right, so the command has finished before the
        // writers are read.
        return (CommandLine.Run(arguments, _workspace, output, errors), output.ToString(), errors.ToString());
    }
}
