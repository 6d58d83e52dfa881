/*
 * Drives a whole game with seeded random input and checks it against rules that hold whatever was
 * clicked. Each frame of Play takes at most one random action, steps the world and runs
 * CheckFrame; at intervals Audit also walks back to the main menu and looks for objects left
 * behind. Event handlers attached after each launch track coins, wins and payments, which
 * CheckFrame and Relaunch compare with each other and with the saved data.
 */
namespace Tests;

/// <summary>
/// Plays the shipped game carelessly: clicks, double clicks and drags anywhere, uneven frames, relaunches, and
/// advertisements that end late, badly or in nonsense. Odd seeds play on Android, even ones on a desktop.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    private const int FramesBetweenAudits = 2500;
    /// <summary>
    /// A multiple of the audit interval, so the easy level is opened just after Audit has gone back
    /// to the main menu.
    /// </summary>
    private const int FramesBetweenEasyLevels = 4 * FramesBetweenAudits;

    /// <summary>Twice the largest level with the main menu in front of it.</summary>
    private const int MostObjects = 6000;

    /// <summary>A win pays less than this, and the wheel never does.</summary>
    private const int SmallestPrize = 50;

    /// <summary>
    /// In order of preference: FindTheWayHome takes the first name that has a button in reach.
    /// </summary>
    private static readonly string[] ButtonsThatLeadHome = ["Next", "Claim", "Home", "Close", "Back", "OpenSettings"];
    private static readonly string[] Nonsense = ["", "{", "null", """{"name":"playAD"}""", """{"name":"playAD","value":1}"""];

    /// <summary>
    /// The one source of chance here, so an added or reordered draw changes all later play of the
    /// same seed.
    /// </summary>
    private readonly Random _random;
    private readonly TestGame _game;
    /// <summary>
    /// The highest saved level seen so far. It outlives relaunches, so progress may not fall across
    /// them either.
    /// </summary>
    private int _level;
    private int _coins;
    private int _payments;
    private float _secondsAdrift;

    public RandomPlayer(int seed)
    {
        _random = new Random(seed);
        var setup = new Setup { Seed = seed, Android = seed % 2 == 1 ? new StandInAndroid() : null };
        _game = new TestGame(setup.Saving("CurrentLevel", _random.Next(2) == 0 ? 1 : _random.Next(1, TestGame.LastLevel + 1)));
        WatchTheWallet();
    }

    public int Wins { get; private set; }

    public void Play(int frames)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            Act();
            float seconds = _random.Next(10) == 0 ? _random.NextSingle() * 0.3f : 1f / 60;
            _game.World.Step(seconds);
            CheckFrame();
            if (frame % FramesBetweenAudits == 0)
                Audit();

            // Careless play seldom clears a large board, and the checks on wins need some to look at.
            if (frame % FramesBetweenEasyLevels == 0)
                GameManager.Instance.PlayOnLevel(_random.Next(1, (int)GameManager.Instance.MoveLimitLevel));
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An empty list gives null for objects, which fails the "is { }" guards in Act, and the frame
    /// then passes without input.
    /// </summary>
    private T? AnyOf<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[_random.Next(items.Count)];

    /// <summary>
    /// Reaches 55% of the canvas size from the centre each way, so some points lie just outside it.
    /// </summary>
    private Vector2 Anywhere() => (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * Canvas.Size * 1.1f;

    private void Act()
    {
        var world = _game.World;
        // Rolls from 203 to 998 match no case, so about four frames in five pass without input.
        // Press, move and release are drawn separately, so a drag can span many frames or lack an
        // end.
        switch (_random.Next(1000))
        {
            case < 20:
                Click(Anywhere());
                break;
            case < 32 when IsTemptedByButtons() && AnyOf(world.FindAll<Button>()) is { } button:
                Click(button.Widget.Position.AsVector2());
                break;
            case >= 32 and < 42 when AnyOf(world.FindAll<CarMovement>()) is { } car:
                Click(Autopilot.RoofOf(car));
                break;
            case >= 42 and < 160 when AnyOf(world.FindAll<CarMovement>().FindAll(car => car.BlockedBy.Count == 0)) is { } freeCar:
                Click(Autopilot.RoofOf(freeCar));
                break;
            case >= 160 and < 165: world.Pointer.Press(Anywhere()); break;
            case >= 165 and < 185: world.Pointer.Move(Anywhere()); break;
            case >= 185 and < 190: world.Pointer.Release(Anywhere()); break;
            case >= 190 and < 193: world.Pointer.Roll(Anywhere(), _random.Next(-9, 10)); break;
            case >= 193 and < 203 when _game.Platform.IsAndroid:
                MisbehaveAsTheSdk();
                break;
            case 999 when _random.Next(10) == 0:
                Relaunch();
                break;
        }
    }

    /// <summary>Less so in the middle of a level, or few would ever be finished.</summary>
    private bool IsTemptedByButtons() => _game.Menu != MenuName.InGame || _game.Popup is not null || _random.Next(5) == 0;

    private void Click(Vector2 point)
    {
        for (int clicks = _random.Next(4) == 0 ? 2 : 1; clicks > 0; clicks--)
            _game.World.Pointer.Click(point);
    }

    private void MisbehaveAsTheSdk()
    {
        // Holds until the next call or a relaunch, so a broken spell usually spans many frames.
        _game.Android.IsBroken = _random.Next(20) == 0;
        if (_random.Next(4) == 0)
            StandInAndroid.Send(AnyOf(Nonsense)!);
        else
            StandInAndroid.Report("playAD", AnyOf(["true", "true", "false", "True"])!);
    }

    private void Relaunch()
    {
        if (_game.Platform.IsAndroid)
            _game.Android.IsBroken = false;
        _game.Relaunch();
        // Every win must be paid by now, without the lag that CheckFrame allows. This has to
        // precede WatchTheWallet, which overwrites the last known balance.
        Assert.Equal((_coins, Wins), (_game.Saved.CoinAmount, _payments));
        WatchTheWallet();
    }

    private void WatchTheWallet()
    {
        var saved = _game.Saved;
        _coins = saved.CoinAmount;
        saved.OnCoinChanged += (_, _) =>
        {
            // Only a rise of 1 to 49 counts as pay for a win: 100 to 130 does, 130 to 180 does
            // not, nor does spending.
            _payments += saved.CoinAmount - _coins is > 0 and < SmallestPrize ? 1 : 0;
            _coins = saved.CoinAmount;
        };
        GUIManager.Instance.OnOpenPopup += (_, isOpen) => Wins += isOpen && _game.Popup == PopupName.Win ? 1 : 0;
    }

    private void CheckFrame()
    {
        var (saved, board, popup) = (_game.Saved, _game.Gameplay, _game.Popup);
        // MisbehaveAsTheSdk provokes these two errors on purpose; any other still fails the run.
        _game.Log.Errors.RemoveAll(error => error.Contains("malformed native result") || error.Contains("stand-in is broken"));
        Assert.Empty(_game.Log.Errors);
        Assert.Empty(_game.Log.Warnings);
        Assert.True(saved is { CoinAmount: >= 0, RemoveCarAmount: >= 0, SuggestCarAMount: >= 0 }, "A stock fell below zero.");
        Assert.InRange(saved.CurrentLevel, _level, TestGame.LastLevel);
        _level = saved.CurrentLevel;
        // While the win popup is open its coins may still be due, so with 3 wins 2 or 3 payments
        // pass; otherwise exactly 3.
        Assert.InRange(_payments, popup == PopupName.Win ? Wins - 1 : Wins, Wins);

        // A level that is over must say so: only the pause after an accident may pass without a popup.
        bool isOver = board.SceneObject.IsActive && (board.IsDecided || (board.HasLimitMove && board.MovesAmount == 0));
        _secondsAdrift = isOver && popup is null ? _secondsAdrift + _game.World.DeltaTime : 0;
        Assert.True(_secondsAdrift < 2.3f, "The level is over, but no popup says so.");
    }

    private void Audit()
    {
        Assert.InRange(_game.World.Roots.Sum(root => root.Tree().Count()), 0, MostObjects);
        FindTheWayHome();

        // A lasting root besides the five of the scene can only be the emoji of a car that was left on its way.
        _game.Wait(2.5f);
        Assert.InRange(_game.World.Roots.Count(root => root.Name != "Emoji"), 0, 5);
        Assert.InRange(_game.World.Roots.Count, 0, 45);
        _game.Log.Infos.Clear();
        _game.Platform.Sounds.Clear();
        // The waits above step the world without CheckFrame, so an earlier count would be stale.
        _secondsAdrift = 0;
        CheckFrame();
    }

    private void FindTheWayHome()
    {
        for (int clicks = 0; _game.Menu != MenuName.MainMenu || _game.Popup is not null; clicks++)
        {
            Assert.True(clicks < 10, $"There is no way home from {_game.Menu} and {_game.Popup}.");
            // Keeps only buttons that are topmost at their own centre, since a click on a covered
            // one would land on something else.
            var buttons = _game.World.FindAll<Button>().Select(button => button.Widget)
                .Where(widget => _game.World.Pointer.WidgetAt(widget.Position.AsVector2()) == widget).ToList();
            if (ButtonsThatLeadHome.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is { } way)
                _game.ClickAt(way.Position.AsVector2());
            // Also runs when no button was in reach, so the limit of ten counts waits as well as
            // clicks.
            _game.Wait(0.5f);
        }
    }
}
