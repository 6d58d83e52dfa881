/*
 * Covers what surrounds the driving: opening a level, leaving it and starting it again, what each
 * level unlocks or announces, and what a win saves. Tests about the opening itself build a
 * TestGame and press Play or call PlayOnLevel; the others let TestGame.Playing bring them to a
 * board. Several wait past the moment at which something left over from an earlier attempt would
 * show.
 */
using static Tests.Boards;

namespace Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void ADoubleClickOnPlaySetsTheBoardUpOnceAndEarlyTapsAreIgnored()
    {
        using var game = new TestGame(new Setup { Levels = [Queue] }.Saving("CurrentLevel", Queue.Level));

        game.Click("Play");
        game.Wait(0.1f);
        // Comes while the first click is still opening the level. A second set-up would list the
        // blocker twice.
        game.Click("Play");
        game.Wait(0.25f);
        var behind = game.World.FindAll<CarMovement>()[Behind];
        // The board exists but does not take taps yet, so the moves must still be complete.
        game.ClickAt(Autopilot.RoofOf(behind));
        game.Wait(1);

        Assert.Equal([Ahead], behind.BlockedBy);
        Assert.Equal(Queue.Moves, game.Gameplay.MovesAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccidentsPopupIsDroppedWhenTheLevelIsLeftOrBuiltAgain(bool leaves)
    {
        using var game = TestGame.Playing(LoneCar with { Pedestrians = [Pedestrian(32)] });
        game.Wait(0.4f);
        game.Tap(0);
        game.WaitUntil(() => game.Gameplay.IsDecided);

        if (leaves)
            game.GoHomeThroughSettings();
        else
            GameManager.Instance.PlayOnLevel(LoneCar.Level);
        // Longer than the two seconds between an accident and its popup, so one still pending
        // would have opened.
        game.Wait(3);

        Assert.Null(game.Popup);
    }

    [Theory]
    [InlineData(3, false, false, false)]
    [InlineData(4, true, false, false)]
    [InlineData(5, true, true, false)]
    [InlineData(6, true, true, false)]
    [InlineData(7, true, true, true)]
    public void TheHintTheMoveLimitAndTheHammerEachComeOnTheirLevel(int level, bool hint, bool moves, bool hammer)
    {
        using var game = TestGame.Playing(Queue with { Level = level });
        // A booster counts as unlocked when its button shows no lock picture.
        bool IsUnlocked(string booster) => !TestGame.PicturesOf(game.Find(booster)).Contains("Icons/lock");

        Assert.Equal((hint, hammer), (IsUnlocked("SuggestBooster"), IsUnlocked("RemoveBooster")));
        Assert.Equal(moves, game.Texts.Contains("剩余移动次数: 10"));
        Assert.Single(game.Texts, $"关卡 {level}");
    }

    [Fact]
    public void ALevelLeftInMidDriveDoesNotHoldUpTheNextAttempt()
    {
        using var game = TestGame.Playing(Queue);
        game.Tap(Ahead);
        game.GoHomeThroughSettings();

        game.StartLevel();
        Assert.False(game.Shows("Emoji"));
        // A blocked car may not go while another drives. That this tap is charged, 10 to 9, shows
        // that the abandoned drive no longer counts.
        game.Tap(Behind);

        Assert.Equal((2, 9), (game.Cars.Count, game.Gameplay.MovesAmount));
    }

    [Fact]
    public void ALevelWithoutARecordPlaysTheNearestOne()
    {
        // Only levels 1 and 8 exist, so the largest saved number falls back to 8, with an error in
        // the log.
        using var game = new TestGame(new Setup { Levels = [LoneCar with { Level = 1 }, Queue] }.Saving("CurrentLevel", int.MaxValue));

        game.StartLevel();

        game.Log.TakeError("no record");
        Assert.Contains("关卡 8", game.Texts);
    }

    /// <summary>
    /// Winning 8 with 9 saved must not set the player back, and winning 12, made the last level
    /// here, must not save 13.
    /// </summary>
    [Theory]
    [InlineData(8, 9)]
    [InlineData(12, 12)]
    public void WinningAnOlderLevelOrTheLastOneLeavesTheSavedLevel(int played, int saved)
    {
        var setup = new Setup { Levels = [LoneCar with { Level = played }], Tuning = new Tuning { LastLevel = Level.Level_12 } };
        using var game = new TestGame(setup.Saving("CurrentLevel", saved));

        GameManager.Instance.PlayOnLevel(played);
        game.World.Add(new SceneObject("Player").With(new Autopilot(LoneCar)));
        game.WaitUntil(() => game.Popup == PopupName.Win);

        Assert.Equal(((Level)played, saved), (game.Gameplay.Level, game.Saved.CurrentLevel));
    }

    [Theory]
    [InlineData(4, PopupName.Suggest)]
    [InlineData(7, PopupName.Remove)]
    [InlineData(10, PopupName.Pedestrian)]
    [InlineData(16, PopupName.TwoLaneRoad)]
    [InlineData(22, PopupName.Traffic)]
    public void ANoticeIntroducesEachNewElementAndHoldsTheBoardUntilItIsClosed(int level, PopupName notice)
    {
        using var game = TestGame.Playing(LoneCar with { Level = level });
        // Were the board not held, the lone car would be out within the two seconds and the win
        // popup would stand here instead.
        game.Tap(0);
        game.Wait(2);
        Assert.Equal(notice, game.Popup);

        game.Click("Close");
        game.Tap(0);
        game.WaitUntil(() => game.Popup == PopupName.Win);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void OnTheFirstTwoLevelsThePointerLeadsFromOneFreeCarToTheNext(int level, bool points)
    {
        using var game = TestGame.Playing(Queue with { Level = level });
        // SingleOrDefault also fails the test if two pointers are active at once.
        SceneObject? PointedAt() => game.ActiveObjects.SingleOrDefault(member => member.Name == "Pointer")?.Parent;

        Assert.Equal(points ? game.Cars[Ahead].SceneObject : null, PointedAt());
        game.Tap(Ahead);
        game.Wait(0.15f);
        // The car behind becomes free as soon as the one ahead is sent off, and the pointer moves
        // to it without waiting for the finish.
        Assert.Equal(points ? game.Cars[Behind].SceneObject : null, PointedAt());
    }

    /// <summary>
    /// Indices past the end and below zero both fall back to skin 0 and are reported as warnings.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(99, 0, 2)]
    [InlineData(-1, 0, 2)]
    public void VehiclesWearTheSavedSkinOrTheFirstIfThereIsNoSuchSkin(int saved, int worn, int warnings)
    {
        var board = Of(Up(0, 0), Up(32, 0) with { Type = CarMovement.CarType.Truck });
        using var game = TestGame.Playing(board, new Setup().Saving("CarIndex", saved));

        // Just one active child may carry a mesh, so a second skin shown over the first would fail
        // here.
        var body = Assert.Single(game.Cars[0].SceneObject.Children, child => child.IsActive && child.Find<MeshRenderer>() is not null);
        Assert.Same(((ModelSprite)SkinCatalogue.Entries.carEntries[worn].skin).Mesh, body.Get<MeshRenderer>().Mesh);
        Assert.NotEqual(Material.White, game.Cars[1].SceneObject.Get<MeshRenderer>().Material);
        Assert.Equal(warnings, game.Log.Warnings.Count);
    }
}
