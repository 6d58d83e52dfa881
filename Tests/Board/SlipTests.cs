/*
 * Plays small boards through TestGame and replays hurried input: taps on cars already moving, and
 * repeated clicks on a spot where one control has just given way to another. A test builds a
 * board, drives it with taps, clicks and waits, then reads cars, moves, coins, menus and popups.
 * The waits are part of the condition under test, since the same click counts differently a few
 * hundredths of a second later. The continue tests park a car beneath the button, so that one
 * point can mean either.
 */
using static Tests.Boards;

namespace Tests;

/// <summary>What an impatient finger does must neither break the puzzle nor cost coins.</summary>
public sealed class SlipTests
{
    /// <summary>
    /// This canvas point serves twice: as the place to click, and as the place under which
    /// QueueUnder parks the rear car. Both uses must agree, or the clicks would no longer be
    /// ambiguous.
    /// </summary>
    private static readonly Vector2 ContinueForCoins = new(-192, -214);

    [Fact]
    public void AFreeCarThatIsCrashedIntoIsInTheWayAgain()
    {
        // Two cars queue behind a third, and a fourth runs into that one's side just after it has set off.
        const int Last = 0, Next = 1, Blocker = 2, Crossing = 3;
        // A car's id is its place in this list, so the constants above must follow the same order.
        var board = Of(Up(0, -48), Up(0, -24), Up(0, 0), Left(20, 4)) with { Level = 2 };
        using var game = TestGame.Playing(board, new Setup { Tuning = new Tuning { MoveLimitFrom = Level.Level_1 } });
        IEnumerable<int> Marked(string cue) =>
            game.ActiveObjects.Where(part => part.Name == cue).Select(part => part.Parent!.Get<CarMovement>().Id);

        // Crossing has to roll first, so that it meets Blocker's side just after that one has left
        // the queue.
        game.Tap(Crossing);
        game.Tap(Blocker);
        game.Gameplay.ShowHint();
        game.Wait(0.12f);
        // Blocker is on its way, so Next counts as free and both cues stand on it. The crash below
        // must undo this.
        Assert.Equal([Next], Marked("Pointer"));
        Assert.Equal([Next], Marked("Hint"));
        game.WaitUntil(() => game.Platform.Sounds.Contains("CarCrash"));

        // Rows are in id order. Blocker is back in the lists of both cars behind it and of
        // Crossing, while nothing blocks Blocker itself.
        Assert.Equal([[Next, Blocker], [Blocker], [], [Blocker]], game.Cars.Select(car => car.BlockedBy));
        Assert.Equal([Blocker], Marked("Pointer"));
        Assert.Empty(Marked("Hint"));
        Assert.False(game.Shows("Emoji"));

        game.Wait(1);
        // A second is enough for Blocker to be back at the origin, where it started.
        Assert.Equal((Vector3.Zero, 8), (game.Cars[Blocker].SceneObject.Position, game.Gameplay.MovesAmount));
        game.Tap(Blocker);
        // With Blocker gone again, Last waits for Next alone, and the hint that the crash removed
        // returns to Next.
        Assert.Equal([Next], game.Cars[Last].BlockedBy);
        Assert.Equal([Next], Marked("Hint"));
    }

    [Fact]
    public void ASecondCrashDuringARewindDoesNotLetTheCarThroughItsBlockerLater()
    {
        using var game = new TestGame();

        // Frame by frame across the end of the first rewind.
        for (int frames = 10; frames < 30; frames++)
        {
            // One game serves all twenty timings, from 10 to 29 frames, so the level is opened
            // afresh and its popup closed on every pass.
            game.OpenLevel(4);
            game.Click("Close");
            game.Wait(0.6f);
            game.Tap(3);
            game.Frames(43);
            // Car 5 follows 43 frames after car 3, which is then tapped again at a varying moment.
            // Three seconds later car 3 must still be on the board, whatever that moment was.
            game.Tap(5);
            game.Frames(frames);
            game.Tap(3);
            game.Wait(3);

            Assert.True(game.Cars[3].IsAlive, $"It got away when it was sent again after {frames} frames.");
        }
    }

    /// <summary>
    /// The rows close in on two limits. On the car's own spot a click is ignored at 0.48 seconds
    /// and buys at 0.52; 60 units aside it buys already at 0.4, while 15 units aside is still too
    /// near.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0.2f, 15, false)]
    [InlineData(0.48f, 0, false)]
    [InlineData(0.52f, 0, true)]
    [InlineData(0.4f, 60, true)]
    public void TheSecondClickOnACarNeverBuysTheContinueThatOpenedUnderIt(float seconds, float distance, bool buys)
    {
        // With a single move, the first tap spends the last one and opens the losing popup over
        // the car.
        using var game = TestGame.Playing(QueueUnder(ContinueForCoins) with { Moves = 1 }, new Setup().Saving("CoinAmount", 2100));
        // The spot is read before the tap, because the car may move afterwards.
        var spot = Autopilot.RoofOf(game.Cars[Behind]);

        game.Tap(Behind);
        game.Wait(seconds);
        game.ClickAt(spot + new Vector2(distance, 0));

        // A purchase takes 2000 of the 2100 coins and closes the popup; otherwise both stay as
        // they were.
        Assert.Equal(buys ? (100, null) : (2100, PopupName.Lose2), (game.Saved.CoinAmount, game.Popup));
    }

    [Fact]
    public void TheSecondClickOnAContinueSendsNoCar()
    {
        using var game = TestGame.Playing(QueueUnder(ContinueForCoins) with { Moves = 1 }, new Setup().Saving("CoinAmount", 2000));
        game.Tap(Behind);
        game.Wait(2);

        // The first click buys five moves. The next two land where the rear car shows and must not
        // spend any, so the count stays at 5.
        game.ClickAt(ContinueForCoins);
        game.ClickAt(ContinueForCoins);
        game.ClickAt(ContinueForCoins);
        Assert.Equal(5, game.Gameplay.MovesAmount);

        game.Wait(0.6f);
        // After the pause the same point does send the car, which proves that it lay under the
        // clicks all along.
        game.ClickAt(ContinueForCoins);
        Assert.Equal(4, game.Gameplay.MovesAmount);
    }

    [Fact]
    public void TheSecondClickOnSkipDoesNotOpenTheWheel()
    {
        using var game = TestGame.Playing(Queue);
        game.Wait(26);
        // Skip's position is taken while it is still shown, as the second click needs it after the
        // first has dismissed it.
        var skip = game.Find("Skip").Position.AsVector2();

        game.ClickAt(skip);
        game.Wait(0.15f);
        game.ClickAt(skip);

        Assert.Equal(MenuName.MainMenu, game.Menu);
        // Without this check the test could pass by missing: the wheel's button really lies at the
        // clicked point.
        Assert.Same(game.Find("OpenWheel"), game.World.Pointer.WidgetAt(skip));
    }

    [Theory]
    [InlineData("no car is left to send")]
    [InlineData("the level is about to restart")]
    public void AContinueTakesNoCoinsWhen(string situation)
    {
        bool restarts = situation == "the level is about to restart";
        // The coins match the price exactly, so a wrong purchase would show. The lone car leaves
        // with the last move and the level is won; the queue leaves cars behind, and TryAgain
        // starts the restart.
        using var game = TestGame.Playing((restarts ? Queue : LoneCar) with { Moves = 1 }, new Setup().Saving("CoinAmount", 2000));
        game.Tap(0);
        game.Wait(0.6f);

        if (restarts)
            game.Click("TryAgain");
        game.Click("ContinueForCoins");

        Assert.Equal(2000, game.Saved.CoinAmount);
        game.WaitUntil(() => game.Popup == (restarts ? null : PopupName.Win));
    }

    /// <summary>A queue whose rear car shows at a point of the canvas.</summary>
    private static LevelLayout QueueUnder(Vector2 point)
    {
        // The canvas point is turned into a ground point first. The second car stands 32 further
        // along Z, the way both face, and so blocks the first.
        var ground = Queue.Viewpoint.GroundAt(point);
        return Of(Up(ground.X, ground.Z), Up(ground.X, ground.Z + 32));
    }
}
