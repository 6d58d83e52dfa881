/*
 * Measures the game and prints one name=value line per figure. The windowed game runs first: its
 * first frame, then the stalls of opening everything, then the steady figures for play, menu and
 * allocation. Once it is disposed, the largest level is played again in a headless world, which
 * times the updates without a window. A StartUpException is logged and gives exit code 1.
 */
using System.Diagnostics;
using Benchmarks;
using Desktop;
using Game;

// Only the figures belong on standard output.
Log.Sink = (level, message) =>
{
    if (level != LogLevel.Info)
        Console.Error.WriteLine(message);
};

var saveFolder = Directory.CreateTempSubdirectory();
try
{
    // Disposed in reverse order, the game before its save, and both before the finally block
    // deletes the folder that holds the save.
    using (var save = PreferenceFile.Open(Path.Combine(saveFolder.FullName, "prefs.json")))
    using (var game = new DesktopGame(save))
    {
        var bench = new Bench(game.World, seconds => game.Window.Frame(game.World, seconds));
        bench.Frame();
        // Counted from the start of the process, so it includes starting the runtime and building
        // the game.
        Report("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        // Stalls come first, while everything is still being opened for the first time.
        var (stall, opening) = bench.Openings().MaxBy(one => one.WorstFrame);
        Report("longest_stall_ms", stall);
        Console.WriteLine($"longest_stall_at={opening}");
        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        Report("cached_resources", game.Window.CachedResources);

        Report("empty_frame_ms", Timings.Of(600, game.Window.EmptyFrame).Median);
        var play = bench.PlayLargestLevel();
        Report("frame_ms", play.Median);
        Report("frame_p99_ms", play.Percentile(99));
        Report("full_board_frame_ms", bench.WatchLargestLevel().Median);
        Report("menu_frame_ms", bench.ScrollMainMenu().Median);
        Report("steady_bytes_per_frame", bench.BytesPerFrameWhileDriving());
    }

    using var headless = new World(new HeadlessPlatform(), [MainScene.Define(new Tuning(), () => LevelLibrary.Layouts)], seed: 1);
    Report("update_ms", new Bench(headless, headless.Step).PlayLargestLevel().Median);
    return 0;
}
catch (StartUpException error)
{
    Log.Error(error.Message);
    return 1;
}
finally
{
    saveFolder.Delete(recursive: true);
}

static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.###}"));
