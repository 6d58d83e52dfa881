using Editor;

namespace Benchmarks;

/// <summary>The loads that are measured. The game's clock runs at 60 frames a second however fast the frames really come.</summary>
internal sealed class Bench(World world, Action<float> step)
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Long enough for a level's set-up and for a popup to have scaled in.</summary>
    private const int OpeningFrames = 30;

    private static LevelLayout LargestLevel => LevelLibrary.Layouts.MaxBy(level => (level.Cars.Count, level.Level))!;

    public void Frame() => step(FrameSeconds);

    /// <summary>From the splash on, opens every menu, every popup and every level, and gives the worst frame of each.</summary>
    public IEnumerable<(double WorstFrame, string Opening)> Openings()
    {
        yield return (SitThroughSplash(), "first menu");
        foreach (var menu in Enum.GetValues<MenuName>().Where(menu => menu != MenuName.InGame))
            yield return (Open(() => GUIManager.Instance.OpenMenu(menu)), $"{menu}");
        foreach (var level in LevelLibrary.Layouts)
            yield return (Open(() => GameManager.Instance.PlayOnLevel(level.Level)), $"level {level.Level}");
        foreach (var popup in Enum.GetValues<PopupName>())
            yield return (Open(() => GUIManager.Instance.OpenPopup(popup)), $"{popup}");
    }

    /// <summary>Every frame from the first click to the win, three times over.</summary>
    public Timings PlayLargestLevel()
    {
        const int Rounds = 3;
        var timings = new Timings();
        for (int round = 0; round < Rounds; round++)
        {
            var player = StartLargestLevel();
            while (!GameplayManager.Instance.IsDecided)
                timings.Add(Frame);
            player.Destroy();
        }
        return timings;
    }

    /// <summary>With every car still on the board, which is the dearest that a frame of play gets.</summary>
    public Timings WatchLargestLevel()
    {
        StartLargestLevel().Destroy();
        return Timings.Of(600, Frame);
    }

    public Timings ScrollMainMenu()
    {
        const float NotchesPerFrame = 0.15f;
        Open(GameManager.Instance.OpenMainMenu);
        return Timings.Of(600, () =>
        {
            world.Pointer.Roll(Vector2.Zero, NotchesPerFrame);
            Frame();
        });
    }

    /// <summary>Over every frame of a level in which a car drives and none is clicked or finishes.</summary>
    public double BytesPerFrameWhileDriving()
    {
        var board = GameplayManager.Instance;
        var player = StartLargestLevel().Get<Autopilot>();

        // The skip button's pictures are created when it appears, so that is waited for.
        player.IsResting = true;
        Timings.Of((int)((GameManager.Instance.SkipLevelTime + 1) / FrameSeconds), Frame);

        var (bytes, frames) = (0L, 0);
        while (!board.IsDecided)
        {
            player.IsResting = false;
            for (int moves = board.MovesAmount; board.MovesAmount == moves;)
                Frame();

            // The player's thinking is not the game's.
            player.IsResting = true;
            for (var cars = world.FindAll<CarMovement>(); cars.Exists(IsDriving);)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Frame();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                if (cars.RemoveAll(car => !car.IsAlive) == 0)
                    (bytes, frames) = (bytes + allocated, frames + 1);
            }
        }
        player.SceneObject.Destroy();
        return (double)bytes / frames;
    }

    private static bool IsDriving(CarMovement car) => car.SceneObject.Get<SplineFollower>().IsPlaying;

    /// <summary>The splash runs in real time, since the load behind it does; only the frames from its end on are counted.</summary>
    private double SitThroughSplash()
    {
        Timings last;
        do
        {
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds / 2));
            last = Timings.Of(1, Frame);
        }
        while (world.FindAll<UIMainMenu>().Count == 0);
        return Math.Max(last.Worst, Timings.Of(OpeningFrames, Frame).Worst);
    }

    private double Open(Action open)
    {
        var timings = Timings.Of(1, () =>
        {
            open();
            Frame();
        });
        return Math.Max(timings.Worst, Timings.Of(OpeningFrames, Frame).Worst);
    }

    private SceneObject StartLargestLevel()
    {
        Frame();
        GameManager.Instance.PlayOnLevel(LargestLevel.Level);
        var player = world.Add(new SceneObject("Player").With(new Autopilot(LargestLevel)));
        Frame();
        return player;
    }
}
