/*
 * Covers the way from launch to a working main menu, together with the popup and sound rules that
 * hold from then on. The start-up tests build a `World` with the splash and main scenes on a
 * `SlowPlatform`, which holds the background load until `FinishLoading` is called, so the test
 * decides on which frame loading ends. The others use an already started `TestGame`.
 */
namespace Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The later of two moments counts: an instant load still waits for the 1.5 seconds of the
    /// splash, and a load of 3 seconds outlasts it.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5)]
    [InlineData(3, 3)]
    public void TheMenuOpensOnceTheSplashHasPlayedAndTheSceneHasLoaded(float loadSeconds, float expectedSeconds)
    {
        using var log = new LogRecorder();
        var platform = new SlowPlatform();
        using var world = new World(platform, [SplashScene.Definition, MainScene.Define(new Tuning(), () => [])], seed: 1);

        float seconds = 0;
        // The ten-second limit keeps a menu that never opens from hanging the run; the time
        // assertion then fails.
        for (; world.FindAll<UIMainMenu>().Count == 0 && seconds < 10; seconds += 1f / 60)
        {
            if (seconds >= loadSeconds)
                platform.FinishLoading();
            world.Step(1f / 60);
        }

        Assert.Equal(expectedSeconds, seconds, tolerance: 0.05f);
        Assert.Empty(world.FindAll<SplashScreen>());
        Assert.Equal(60, world.WantedFrameRate);
        Assert.Null(world.Camera);
    }

    [Fact]
    public void AMainSceneThatFailsToLoadEndsTheRunWithOneLine()
    {
        var platform = new SlowPlatform();
        var broken = MainScene.Define(new Tuning(), () => throw new FormatException("A bad\nlevel."));
        using var world = new World(platform, [SplashScene.Definition, broken], seed: 1);

        var error = Assert.Throws<StartUpException>(() =>
        {
            // Finishing the load stores the exception in the task, so it surfaces from a later
            // step. 120 frames are two seconds, longer than the splash. The line break in the
            // message becomes a space, keeping it to one line.
            for (int frame = 0; frame < 120; frame++, platform.FinishLoading())
                world.Step(1f / 60);
        });

        Assert.Equal("The game could not be loaded: A bad level.", error.Message);
    }

    [Fact]
    public void APopupBlocksTheMenuAndEveryOpeningAndClosingIsAnnounced()
    {
        using var game = new TestGame();
        List<bool> announced = [];
        GUIManager.Instance.OnOpenPopup += (_, isOpen) => announced.Add(isOpen);

        game.Click("OpenSettings");
        game.Click("OpenShop");
        Assert.Equal((MenuName.MainMenu, PopupName.Settings), (game.Menu, game.Popup));

        GUIManager.Instance.OpenPopup(PopupName.Traffic);
        game.Frames(1);
        game.Click("Close");
        game.Click("OpenShop");

        Assert.Equal((MenuName.Skin, null), (game.Menu, game.Popup));
        // Opening the second popup over the first announces its opening before the closing of the
        // one it replaces, hence two true values in a row.
        Assert.Equal([true, true, false, false], announced);
    }

    [Fact]
    public void SoundsOnTheSharedSourceCutEachOtherOffAndTheSwitchSilencesThem()
    {
        using var game = new TestGame();
        game.Click("OpenSettings");
        SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.CarGo, new AudioSource());
        SoundManager.Instance.PlayAudioOneShot((SoundManager.SoundType)9);
        // The click uses the shared source, which is stopped first. The car sound has a source of
        // its own, so no stop comes before it, and the unknown type 9 only leaves a warning.
        Assert.Equal([RecordingPlatform.Stopped, "ButtonClick", "CarGo"], game.Platform.Sounds);
        Assert.Equal(["Sound type not found: 9"], game.Log.Warnings);

        game.Click("Sound");
        game.Platform.Sounds.Clear();
        game.Click("Close");
        Assert.Empty(game.Platform.Sounds);
    }

    private sealed class SlowPlatform : HeadlessPlatform
    {
        private Task? _load;

        /// <summary>
        /// The task is created but not started, so the work waits for `FinishLoading`. Only the
        /// latest task is remembered.
        /// </summary>
        public override Task<T> InBackground<T>(Func<T> work) => (Task<T>)(_load = new Task<T>(work));

        public void FinishLoading()
        {
            // A finished task cannot be run again without throwing, and the tests call this on
            // every frame, also before any load has begun.
            if (_load is { IsCompleted: false })
                _load.RunSynchronously();
        }
    }
}
