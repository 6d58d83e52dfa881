/*
 * Tests how preferences are saved to a file with a backup, and what a launch does when either is
 * missing, damaged, locked or replaced by a folder or a link. A typical test puts the files into a
 * state with Spoil, starts a world on them with Launch, changes the coins with Earn, and then
 * checks the files, the log or what the next launch loads. Changes are written when the world
 * steps, so a step of zero seconds is enough to save. Dispose shuts down what was launched and
 * releases the locks before it deletes the temporary folder.
 */
using Desktop;

namespace Tests;

/// <summary>Every test starts with 2 coins in the file and 1 in its backup.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    private const string Main = "prefs.json", Backup = "prefs.json.bak";

    private readonly LogRecorder _log = new();
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Launch pushes the file and then its world, so popping disposes of the world first, while the
    /// file that it saves to is still open.
    /// </summary>
    private readonly Stack<IDisposable> _running = [];
    private readonly List<IDisposable> _locks = [];

    public PreferenceFileTests()
    {
        Directory.CreateDirectory(PathOf(""));
        File.WriteAllText(PathOf(Main), """{"coins":2}""");
        File.WriteAllText(PathOf(Backup), """{"coins":1}""");
    }

    public void Dispose()
    {
        // Windows does not delete a file that is held open without sharing, so the handles must go
        // before the folder does.
        Quit();
        Unlock();
        _root.Delete(recursive: true);
        _log.Dispose();
    }

    [Fact]
    public void AFramesChangesReachTheDiskTogetherAndThePreviousFileIsTheBackup()
    {
        Directory.Delete(PathOf(""), recursive: true);
        var world = Launch();
        world.Step(0);
        world.Preferences.SetInt("coins", 1);
        world.Preferences.SetString("skins", "[0]");
        Assert.False(File.Exists(PathOf(Main)));

        world.Step(0);
        // The 2 is replaced by 3 within the same frame and must not reach the disk. If it did, the
        // backup would hold 2 instead of the 1 from the frame before.
        world.Preferences.SetInt("coins", 2);
        Earn(world, 3);

        Assert.Equal("""{"coins":3,"skins":"[0]"}""", File.ReadAllText(PathOf(Main)));
        Assert.Equal("""{"coins":1,"skins":"[0]"}""", File.ReadAllText(PathOf(Backup)));
        Assert.Empty(_log.Warnings);
    }

    /// <summary>
    /// A main file that exists but cannot be opened stops the launch even beside a good backup. If
    /// the main file is missing or damaged, a locked backup stops it too.
    /// </summary>
    [Theory]
    [InlineData("locked", "good")]
    [InlineData("locked", "locked")]
    [InlineData("folder", "good")]
    [InlineData("missing", "locked")]
    [InlineData("cut short", "locked")]
    public void ASaveThatCannotBeReadStopsTheLaunchAndIsLeftAsItIs(string main, string backup)
    {
        Spoil(Main, main);
        Spoil(Backup, backup);
        var before = Listing();

        Assert.Contains("could not be read", Assert.Throws<StartUpException>(Launch).Message);

        Assert.Equal(before, Listing());
    }

    [Fact]
    public async Task ALaunchWaitsForALockToPass()
    {
        Spoil(Main, "locked");
        var release = Task.Delay(200).ContinueWith(_ => Unlock(), TaskScheduler.Default);

        using var file = PreferenceFile.Open(PathOf(Main), patience: TimeSpan.FromMinutes(1));

        Assert.Equal(2, file.Load()["coins"]);
        // The release must be over before Dispose goes through the same list of locks.
        await release;
    }

    /// <summary>
    /// The backup is used only when the main file is missing or damaged, so beside a good main file
    /// even a locked backup goes unmentioned. "huge" is valid JSON padded to 2,000,000 characters
    /// and counts as damaged for its size alone.
    /// </summary>
    [Theory]
    [InlineData("good", "locked", 2, "")]
    [InlineData("missing", "good", 1, "warning")]
    [InlineData("missing", "cut short", 0, "error")]
    [InlineData("empty", "good", 1, "error")]
    [InlineData("cut short", "good", 1, "error")]
    [InlineData("list", "good", 1, "error")]
    [InlineData("null", "good", 1, "error")]
    [InlineData("huge", "good", 1, "error")]
    [InlineData("cut short", "missing", 0, "error")]
    [InlineData("cut short", "list", 0, "error")]
    public void ALaunchLoadsTheBestThatIsThereAndNoDamagedFileIsEverLost(string main, string backup, int coins, string logged)
    {
        (string Name, long? Length)[] damaged = [(Main, Spoil(Main, main)), (Backup, Spoil(Backup, backup))];

        var world = Launch();

        Assert.Equal(coins, world.Preferences.GetInt("coins", 0));
        // Joining the words also checks their number: two errors would read "errorerror".
        Assert.Equal(logged, string.Concat(_log.Errors.Select(_ => "error").Concat(_log.Warnings.Select(_ => "warning"))));
        _log.Errors.Clear();
        // A save turns the previous main file into the backup, so after two saves neither file
        // holds what it held at launch. Damaged content survives only if it was put aside under
        // its ".damaged" name.
        Earn(world, 7);
        Earn(world, 8);
        Assert.Equal(8, CoinsAtNextLaunch());
        Assert.All(
            damaged.Where(file => file.Length is not null),
            file => Assert.Equal(file.Length, new FileInfo(PathOf(file.Name + ".damaged")).Length));
    }

    [Fact]
    public void ARecoveredSaveIsNotComplainedOfAgain()
    {
        Spoil(Main, "cut short");
        Launch();
        _log.TakeError("damaged");

        // The test saves nothing between the launches. A main file that was still missing would
        // cost a warning, so the first launch must have put a good one in its place.
        Assert.Equal(1, CoinsAtNextLaunch());
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void AKeyOfTheWrongTypeReadsAsAbsent()
    {
        // 2147483648 is one more than an int can hold, and the text "7" must not be converted to a
        // number.
        File.WriteAllText(PathOf(Main), """{"big":2147483648,"half":1.5,"yes":true,"none":null,"list":[1],"text":"7","good":-4}""");

        var preferences = Launch().Preferences;

        Assert.All("big half yes none list text".Split(' '), key => Assert.Equal(99, preferences.GetInt(key, 99)));
        Assert.Equal((-4, ""), (preferences.GetInt("good", 99), preferences.GetString("good")));
    }

    [Theory]
    [InlineData("a second later")]
    [InlineData("at the next change")]
    [InlineData("at exit")]
    public void AFailedSaveIsLoggedOnceLeavesTheOldFileWholeAndIsTriedAgain(string when)
    {
        var world = Launch();
        // A save is first written under the ".tmp" name, so a folder of that name makes it fail
        // before the real file is touched.
        Spoil(Main + ".tmp", "folder");
        Earn(world, 3);
        // Several retries fail in this time but only one error may be logged. Stopping half a
        // second past a whole one keeps the step of zero seconds below from setting off a retry
        // that is due each second.
        Wait(world, 3.5f);
        _log.TakeError("could not be saved");

        Directory.Delete(PathOf(Main + ".tmp"));
        world.Step(0);
        Assert.Equal("""{"coins":2}""", File.ReadAllText(PathOf(Main)));
        switch (when)
        {
            case "a second later": Wait(world, 1); break;
            // The value is already 3, so setting a key to what it holds must also prompt a new
            // attempt.
            case "at the next change": Earn(world, 3); break;
            case "at exit": Quit(); break;
        }

        Assert.Equal("""{"coins":3}""", File.ReadAllText(PathOf(Main)));
    }

    [Fact]
    public void ABackupThatCannotBeWrittenCostsOneWarningAndNoSave()
    {
        Spoil(Backup + ".tmp", "folder");
        var world = Launch();

        Earn(world, 3);
        Earn(world, 4);

        Assert.Single(_log.Warnings);
        Assert.Equal(4, CoinsAtNextLaunch());
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasClosed()
    {
        Earn(Launch(), 3);

        Assert.Equal("The game is already running.", Assert.Throws<StartUpException>(Launch).Message);

        Assert.Equal(3, CoinsAtNextLaunch());
    }

    [Fact]
    public void ACopyThatCannotLockStillPlaysAndNeverRollsBackWhatAnotherSaved()
    {
        Spoil(Main + ".lock", "folder");
        var world = Launch();
        // With a folder in place of the lock file, neither copy can hold the lock and both may
        // open the save. The other one writes 500 after this world has loaded 2, so this world's
        // own save must be refused.
        using (var other = PreferenceFile.Open(PathOf(Main)))
            other.Save(new Dictionary<string, object> { ["coins"] = 500 });

        Earn(world, 3);

        _log.TakeError("changed by something else");
        Assert.Equal(500, CoinsAtNextLaunch());
    }

    [Theory]
    [InlineData("good")]
    [InlineData("cut short")]
    public void ALinkStaysALinkEvenInAFolderThatIsOneItself(string state)
    {
        // On Windows only an administrator may make links.
        if (OperatingSystem.IsWindows())
            return;
        Spoil(Main, state);
        string elsewhere = _root.CreateSubdirectory("elsewhere").FullName, real = Path.Combine(elsewhere, "real.json");
        File.Move(PathOf(Main), real);
        // The target is relative to the folder that really holds the link. That folder moves to
        // elsewhere/game, so the path leads to elsewhere/real.json. Worked out from the outer
        // "game" link instead, it would name a file that does not exist.
        File.CreateSymbolicLink(PathOf(Main), "../real.json");
        Directory.Move(PathOf(""), Path.Combine(elsewhere, "game"));
        Directory.CreateSymbolicLink(PathOf(""), "elsewhere/game");

        Earn(Launch(), 3);

        _log.Errors.RemoveAll(error => error.Contains("is damaged"));
        Assert.Equal(("../real.json", """{"coins":3}"""), (new FileInfo(PathOf(Main)).LinkTarget, File.ReadAllText(real)));
    }

    private static void Earn(World world, int coins)
    {
        world.Preferences.SetInt("coins", coins);
        world.Step(0);
    }

    private static void Wait(World world, float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            world.Step(1f / 60);
    }

    private string PathOf(string name) => Path.Combine(_root.FullName, "game", name);

    /// <summary>
    /// Locked files cannot be read, so names and write times stand in for the content. A new file
    /// left in the folder shows up as well.
    /// </summary>
    private List<(string, DateTime)> Listing() =>
        [.. Directory.GetFileSystemEntries(PathOf("")).Order().Select(entry => (entry, File.GetLastWriteTimeUtc(entry)))];

    /// <summary>Puts a file into a state, and gives its length if that state is a damaged one.</summary>
    private long? Spoil(string name, string state)
    {
        string path = PathOf(name);
        // "good" relies on the files that the constructor wrote. The states that return here are
        // not damage, so they give null and no ".damaged" copy is expected for them.
        switch (state)
        {
            case "good": return null;
            case "missing": File.Delete(path); return null;
            case "folder": File.Delete(path); Directory.CreateDirectory(path); return null;
            case "locked": _locks.Add(File.OpenHandle(path, share: FileShare.None)); return null;
        }
        File.WriteAllText(path, state switch
        {
            "empty" => "",
            "cut short" => """{"coins":""",
            "list" => "[1,2]",
            "huge" => """{"coins":2}""".PadRight(2_000_000),
            _ => state,
        });
        return new FileInfo(path).Length;
    }

    /// <summary>
    /// The list is not emptied, so a handle may be disposed of twice, which has no further effect.
    /// </summary>
    private void Unlock() => _locks.ForEach(held => held.Dispose());

    private World Launch()
    {
        // Without patience a locked file fails at once instead of holding up the test.
        var file = PreferenceFile.Open(PathOf(Main), patience: TimeSpan.Zero);
        var world = new World(new HeadlessPlatform { Storage = file }, [], seed: 1);
        _running.Push(file);
        _running.Push(world);
        return world;
    }

    private void Quit()
    {
        while (_running.TryPop(out var part))
            part.Dispose();
    }

    private int CoinsAtNextLaunch()
    {
        // The running copy has to close first, or the new one would be turned away. The coins then
        // come from the disk and not from memory.
        Quit();
        return Launch().Preferences.GetInt("coins", 0);
    }
}
