namespace Tests;

/// <summary>The real game, headless, on a manual clock. It is played as a player would play it: by clicks at screen positions.</summary>
public sealed class TestGame : IDisposable
{
    private readonly Setup _setup;

    /// <summary>Launches the game and waits for its main menu.</summary>
    public TestGame(Setup? setup = null)
    {
        _setup = setup ?? new Setup();
        foreach (var (key, value) in _setup.Saved)
            Storage.Values[key] = value;
        Platform = new RecordingPlatform { Storage = Storage, Java = _setup.Android };
        Launch();
    }

    public static int LastLevel => (int)new Tuning().LastLevel;
    public static World? LatestWorld { get; private set; }

    public LogRecorder Log { get; } = new();
    public MemoryStorage Storage { get; } = new();
    public RecordingPlatform Platform { get; }
    public World World { get; private set; } = null!;
    public StandInAndroid Android => _setup.Android!;
    public SavedDataManager Saved => SavedDataManager.Instance;
    public GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>The cars of the level that was last started, in the order of its layout.</summary>
    public IReadOnlyList<CarMovement> Cars { get; private set; } = [];

    public PopupName? Popup => Layer("Popups") is { } popup ? Enum.Parse<PopupName>(popup.Name) : null;
    public MenuName? Menu => Layer("Menus") is { } menu ? Enum.Parse<MenuName>(menu.Name) : null;

    public IEnumerable<SceneObject> ActiveObjects => World.Roots.SelectMany(root => root.Tree()).Where(member => member.IsActive);
    public IEnumerable<string> Texts => World.FindAll<Label>().Select(label => label.Text);

    /// <summary>Launches the game with <paramref name="board"/> as its current level, and plays it.</summary>
    public static TestGame Playing(LevelLayout board, Setup? setup = null)
    {
        setup = (setup ?? new Setup()).Saving("CurrentLevel", board.Level);
        var game = new TestGame(setup with { Levels = [board, board with { Level = board.Level + 1 }] });
        game.StartLevel();
        return game;
    }

    /// <summary>A game that has just spent its only move on a crash.</summary>
    public static TestGame OutOfMoves(int coins, StandInAndroid? android = null)
    {
        var game = Playing(Boards.Queue with { Moves = 1 }, new Setup { Android = android }.Saving("CoinAmount", coins));
        game.Tap(Boards.Behind);
        game.Wait(1);
        return game;
    }

    public static IEnumerable<string> TextsOf(SceneObject tree) =>
        tree.Tree().Where(part => part.IsActive).Select(part => part.Find<Label>()?.Text).OfType<string>();

    /// <summary>The names of the sprites that a tree shows.</summary>
    public static IEnumerable<string> PicturesOf(SceneObject tree) =>
        tree.Tree().Where(part => part.IsActive).Select(part => part.Find<Image>()?.Sprite?.Name).OfType<string>();

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            World.Step(1f / _setup.FrameRate);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * _setup.FrameRate));

    /// <summary>Runs frames until <paramref name="condition"/> holds, and gives the seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float atMostSeconds = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < atMostSeconds * _setup.FrameRate, $"Still waiting after {atMostSeconds} s (menu {Menu}, popup {Popup}).");
            Frames(1);
        }
        return (float)frames / _setup.FrameRate;
    }

    public bool Shows(string name) => ActiveObjects.Any(member => member.Name == name);

    public SceneObject Find(string name) => Assert.Single(ActiveObjects, member => member.Name == name);

    public void ClickAt(Vector2 canvasPoint)
    {
        World.Pointer.Click(canvasPoint);
        Frames(1);
    }

    /// <summary>Clicks where the named widget is, whatever may lie over it.</summary>
    public void Click(string name) => ClickAt(Find(name).Position.AsVector2());

    public void Tap(int car) => ClickAt(Autopilot.RoofOf(Cars[car]));

    /// <summary>Clicks a button that starts a level, and waits until the cars can be tapped.</summary>
    public void StartLevel(string button = "Play")
    {
        Click(button);
        WaitForTheSetUp();
    }

    /// <summary>Starts any level, whichever is saved, and waits until the cars can be tapped.</summary>
    public void OpenLevel(int level)
    {
        GameManager.Instance.PlayOnLevel(level);
        WaitForTheSetUp();
    }

    public void GoHomeThroughSettings()
    {
        Click("OpenSettings");
        Click("Home");
    }

    /// <summary>Closes the game and starts it again on the same saved data.</summary>
    public void Relaunch()
    {
        World.Dispose();
        Launch();
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Dispose();
    }

    private void Launch()
    {
        var main = MainScene.Define(_setup.Tuning, () => _setup.Levels ?? LevelLibrary.Layouts);
        LatestWorld = World = new World(Platform, [SplashScene.Definition, main], _setup.Seed);
        WaitUntil(() => Menu == MenuName.MainMenu);

        // An Android SDK answers the initialisation in one frame and the login in the next.
        Frames(2);
    }

    private void WaitForTheSetUp()
    {
        Wait(0.5f);
        Cars = World.FindAll<CarMovement>();
        Assert.Equal(MenuName.InGame, Menu);
    }

    private SceneObject? Layer(string name) => World.Roots.FirstOrDefault(root => root.Name == "Screens")
        ?.Children.First(layer => layer.Name == name).Children.FirstOrDefault(screen => screen.IsActive);
}
