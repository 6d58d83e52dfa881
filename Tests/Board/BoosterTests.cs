/*
 * Plays small boards through the real buttons and taps on cars, and checks when a hint or a hammer
 * is spent. Each booster starts with a stock of 3 unless a test saves another. Most tests compare
 * the stock with the moves left, which tells a tap that used a booster from one that sent a car
 * off.
 */
using static Tests.Boards;

namespace Tests;

public sealed class BoosterTests
{
    private const string Hammer = "RemoveBooster", Hint = "SuggestBooster";

    [Fact]
    public void AHintMarksAFreeCarOnceAndIsSpentEvenIfThereIsNoneLeftToMark()
    {
        using var game = TestGame.Playing(Queue);

        // Both taps land on the blocked car, yet the mark goes to the free one ahead. The second
        // hint finds nothing new to mark but is spent too: 3 - 2 = 1. Neither tap costs a move.
        for (int i = 0; i < 2; i++)
        {
            game.Click(Hint);
            game.Tap(Behind);
            game.Wait(0.5f);
        }
        Assert.Same(game.Cars[Ahead].SceneObject, game.Find("Hint").Parent);
        Assert.Equal((1, 10), (game.Saved.SuggestCarAMount, game.Gameplay.MovesAmount));
        Assert.False(game.Shows("SuggestPanel"));

        game.Tap(Ahead);
        Assert.False(game.Shows("Hint"));

        // Reads the stock again after a relaunch, which shows that the spending was saved.
        game.Relaunch();
        Assert.Equal((1, 3), (game.Saved.SuggestCarAMount, game.Saved.RemoveCarAmount));
    }

    [Fact]
    public void AHintMarksOneCarHoweverManyAreFree()
    {
        using var game = TestGame.Playing(Of(Up(0, 0), Up(32, 0)));

        game.Click(Hint);
        // Car 1 is free and is the one tapped, but the pin lands on car 0: the tap does not choose
        // the car.
        game.Tap(1);

        Assert.Same(game.Cars[0].SceneObject, game.Find("Hint").Parent);
    }

    [Fact]
    public void ABoosterInHandIsPutAwayWithTheLevel()
    {
        using var game = TestGame.Playing(Queue);
        game.Click(Hammer);
        game.GoHomeThroughSettings();

        game.StartLevel();
        // With the hammer still in hand this tap would spend it. Instead it is an ordinary drive:
        // 10 - 1 = 9 moves, and 3 hammers remain.
        game.Tap(Ahead);
        game.Wait(1);

        Assert.Equal((3, 9), (game.Saved.RemoveCarAmount, game.Gameplay.MovesAmount));
    }

    [Fact]
    public void TheLastHammerRemovesOneCarHoweverManyAreTapped()
    {
        using var game = TestGame.Playing(Queue, new Setup().Saving("RemoveCarAmount", 1));

        game.Click(Hammer);
        game.Tap(Ahead);
        // Comes before the first blow has landed, when a stock of 1 could be used twice.
        game.Tap(Behind);
        game.WaitUntil(() => game.Shows("Puff"));
        game.Wait(1);

        Assert.Equal((true, false), (game.Cars[Behind].IsAlive, game.Cars[Ahead].IsAlive));
        Assert.Empty(game.Cars[Behind].BlockedBy);
        Assert.Equal(0, game.Saved.RemoveCarAmount);
        Assert.False(game.Shows("Puff"));

        game.Click(Hammer);
        Assert.False(game.Shows("RemovePanel"));
        Assert.Contains(game.Find(Hammer).Tree(), part => part.Find<Image>()?.Sprite == Art.Icon("hammer_grey"));
    }

    [Fact]
    public void ACarHammeredOnItsWayOutCountsOnceWhicheverComesFirst()
    {
        HashSet<int> stocksLeft = [];

        // Frame by frame across the moment at which the blow and the finish coincide.
        for (int frames = 25; frames < 55; frames++)
        {
            using var game = TestGame.Playing(Of(Up(0, 0), Up(32, 0)));
            game.Tap(0);
            game.Click(Hammer);
            game.Frames(frames);
            game.Tap(0);
            game.Wait(2);
            // The car is logged as gone once, whether the hammer or the finish took it.
            Assert.Single(game.Log.Infos, line => line.StartsWith("关卡 8:", StringComparison.Ordinal));
            stocksLeft.Add(game.Saved.RemoveCarAmount);

            // If the car got away, the hammer is still in hand.
            if (game.Saved.RemoveCarAmount == 2)
                continue;
            game.Tap(1);
            game.WaitUntil(() => game.Popup == PopupName.Win);
            Assert.Equal(2, game.Saved.RemoveCarAmount);
        }

        // Both outcomes must turn up, or the range of frames no longer spans the coincidence.
        Assert.Equal([2, 3], stocksLeft.Order());
    }

    [Fact]
    public void AnOpenPanelCoversBothButtonsAndClosingItSpendsNothing()
    {
        using var game = TestGame.Playing(Queue);

        game.Click(Hint);
        game.Click(Hammer);
        game.Wait(0.5f);
        // The hint's panel opened first, so the click on the hammer did not get through.
        Assert.Equal(GameplayManager.InputStatus.Hint, game.Gameplay.Status);

        game.Click("CloseBooster");
        game.Tap(Ahead);
        Assert.False(game.Shows("SuggestPanel"));
        Assert.Equal((3, 9), (game.Saved.SuggestCarAMount, game.Gameplay.MovesAmount));
    }

    [Fact]
    public void ALockedBoosterSaysWhenItUnlocks()
    {
        using var game = TestGame.Playing(Queue with { Level = 6 });

        game.Click(Hammer);
        game.Wait(1.5f);
        // The message is still there 1.5 seconds after the first click and gone 0.2 seconds later,
        // so a repeated click does not restart its time.
        game.Click(Hammer);
        Assert.Contains("第 7 关解锁", game.Texts);
        Assert.Equal(GameplayManager.InputStatus.Normal, game.Gameplay.Status);

        game.Wait(0.2f);
        Assert.False(game.Shows("LockedMessage"));
    }
}
