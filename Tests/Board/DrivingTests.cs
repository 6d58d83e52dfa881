/*
 * Sends cars off by tapping them and checks what a run costs and how it ends: at the finish, in a
 * crash, at a red light or at a pedestrian. Boards are written as lists, and a car's place in the
 * list is its index in game.Cars and in BlockedBy. Unless a board says otherwise it is level 8
 * with 10 moves, so the expected counts are 10 less one per accepted tap and two for a red light.
 */
using static Tests.Boards;

namespace Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// Tests whose outcome depends on motion run at a low, a usual and a high rate, so that frame
    /// length cannot decide the result.
    /// </summary>
    public static TheoryData<int> FrameRates => [20, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ABlockedCarCrashesAndBacksUpAndTheLastCarOutWins(int frameRate)
    {
        using var game = TestGame.Playing(Queue, Setup.OnAndroid with { FrameRate = frameRate });
        var behind = game.Cars[Behind].SceneObject;

        game.Tap(Behind);
        Assert.DoesNotContain(behind.Tree(), part => part is { Name: "Marker", IsActive: true });
        game.WaitUntil(() => game.Shows("Emoji"));
        Assert.Contains("unhappy", game.Find("Emoji").Tree().Last().Get<Image>().Sprite!.Name);
        // The crash is caught on the way: the car set out from z -32 and must be back exactly
        // there a second later.
        Assert.InRange(behind.Position.Z, -20, -11);
        game.Wait(1);
        Assert.Equal((new Vector3(0, 0, -32), 9), (behind.Position, game.Gameplay.MovesAmount));
        Assert.Contains(behind.Tree(), part => part is { Name: "Marker", IsActive: true });
        Assert.False(game.Shows("Emoji"));

        game.Tap(Ahead);
        Assert.StartsWith("Board/happy", Assert.Single(TestGame.PicturesOf(game.Find("Emoji"))));
        game.Tap(Behind);
        Assert.InRange(game.WaitUntil(() => game.Popup == PopupName.Win), 1, 2);
        // Three taps were paid for, the crash among them: 10 - 3 = 7. Winning level 8 saves 9.
        Assert.Equal((9, 7), (game.Saved.CurrentLevel, game.Gameplay.MovesAmount));
        Assert.Contains("关卡 8: 2/2", game.Log.Infos);
        Assert.False(game.Shows("Emoji"));
        // Compares order as well as number: the two Crash pulses fall between pairs of Tick.
        Assert.Equal([50, 50, 150, 150, 50, 50], game.Android.Pulses);
        Assert.Single(game.Platform.Sounds, "CarCrash");
        Assert.All(["CarGo", "CarCrash"], clip => Assert.Same(behind, game.Platform.SourceOf[clip].SceneObject));
        Assert.Equal("LevelWin", game.Platform.Sounds[^1]);
    }

    [Fact]
    public void WithSoundOffTheCarsAreSilentToo()
    {
        using var game = TestGame.Playing(Queue, new Setup().Saving("SoundSetting", 0));

        game.Tap(Behind);
        // The emoji shows that the crash has happened, so the silence covers its sound too.
        game.WaitUntil(() => game.Shows("Emoji"));

        Assert.Empty(game.Platform.Sounds);
    }

    [Fact]
    public void ABlockedCarAnswersAgainAfterAFinishAndAfterARewind()
    {
        using var game = TestGame.Playing(Of(Up(0, -32), Up(0, 0), Up(32, 0)));

        game.Tap(2);
        game.WaitUntil(() => !game.Cars[2].IsAlive);
        // Car 2 has finished, and this blocked run is accepted as the second move. After it has
        // backed up, a third tap is charged again.
        game.Tap(Behind);
        Assert.Equal(8, game.Gameplay.MovesAmount);

        game.Wait(2);
        game.Tap(Behind);
        Assert.Equal(7, game.Gameplay.MovesAmount);
    }

    [Fact]
    public void ARedLightCostsAgainAfterARewindButNeverMoreMovesThanAreLeft()
    {
        // The long phase keeps the light red through both runs. The first costs 1 + 2, leaving 2;
        // the second costs 1, and the light can take only the 1 that is left.
        using var game = TestGame.Playing(Queue with { Moves = 5, Lights = [Light(-16, phaseSeconds: 9)] });

        game.Tap(Behind);
        game.Wait(2);
        Assert.Equal(2, game.Gameplay.MovesAmount);

        game.Tap(Behind);
        game.Wait(2);
        Assert.Equal((0, PopupName.Lose2), (game.Gameplay.MovesAmount, game.Popup));
    }

    [Fact]
    public void BlockersAreListedInRouteOrderRoundCorners()
    {
        // Car 0 drives up to z 0 and turns left. It meets car 3 at z -20 before the corner, then
        // car 2 at x -16 and car 1 at x -48. Car 4 stands to the right, off the route.
        using var game = TestGame.Playing(Of(UpThenLeft(0, -48, 0), Left(-48, 0), Left(-16, 0), Up(0, -20), Up(16, 0)));

        Assert.Equal([3, 2, 1], game.Cars[0].BlockedBy);
        Assert.Empty(game.Cars[4].BlockedBy);
        // Five cars, halved and rounded up.
        Assert.Equal(3, game.Gameplay.CoinReward);
    }

    [Fact]
    public void AProbeStopsAtItsSegmentsEndAndSkipsSegmentsWithoutLength()
    {
        // The segment ends a hair inside the far car. The step past that hit overshoots both the end and the near car's nose,
        // so a cast back towards the end would find the near car again and again.
        float length = Measures.CarSize.Z * Measures.VehicleScale, farTail = -length / 2;
        Vector2 end = new(0, farTail + 0.004f), besideTheEnd = end + new Vector2(0.000001f, 0);
        // The near car's nose lies at its centre plus half a length, which is farTail + 0.007, so
        // the two cars overlap by 0.007 and the end, at 0.004, lies within the overlap. The
        // repeated end is a segment of no length, and the point beside it makes one of a
        // millionth.
        using var game = TestGame.Playing(Of(Car(new(0, -48), end, end, besideTheEnd), Up(0, 0.007f - length), Up(0, 0)));

        Assert.Equal([1, 2], game.Cars[0].BlockedBy);
    }

    [Fact]
    public void WhileACarDrivesAFreeCarMayGoAndABlockedOneMayNot()
    {
        using var game = TestGame.Playing(Of(Up(0, -32), Up(0, 0), Up(32, 0), Up(-32, 0)));

        game.Tap(2);
        // Neither the second tap on a moving car nor the tap on the blocked one is charged.
        game.Tap(2);
        game.Tap(Behind);
        Assert.Equal(9, game.Gameplay.MovesAmount);

        Assert.False(game.Cars[Behind].CanRun());
        // CanRun is more than a question: a yes takes the move, 9 to 8, while the no above took
        // none.
        Assert.True(game.Cars[3].CanRun());
        Assert.Equal(8, game.Gameplay.MovesAmount);
    }

    [Fact]
    public void ACarSentWhileBlockedThatReachesTheFinishBlocksNobodyAfterwards()
    {
        // Car 0 is blocked by car 1 far ahead, and car 2 by both. Car 1 leaves in time, so car 0
        // gets through, and car 2's list must lose both.
        using var game = TestGame.Playing(Of(Up(0, -48), Up(0, 64), Up(0, -64)));

        game.Tap(0);
        game.Tap(1);
        game.WaitUntil(() => !game.Cars[0].IsAlive);

        Assert.Empty(game.Cars[2].BlockedBy);
    }

    [Theory]
    [InlineData(4, 1, null)]
    [InlineData(5, 0, PopupName.Lose2)]
    public void TheLastMoveOpensTheLosePopupWhereMovesAreLimitedAndTheCarStillWins(int level, int movesLeft, PopupName? popup)
    {
        // Level 4 would otherwise open with the hint's notice, which holds the board.
        var withoutANoticeOnFour = new Setup { Tuning = new Tuning { HintFrom = Level.Level_3 } };
        using var game = TestGame.Playing(LoneCar with { Level = level, Moves = 1 }, withoutANoticeOnFour);

        game.Tap(0);
        // The popup opens with the tap itself, while the car is still driving; its finish then
        // replaces it with the win.
        Assert.Equal((movesLeft, popup), (game.Gameplay.MovesAmount, game.Popup));

        game.WaitUntil(() => game.Popup == PopupName.Win);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void RedLightsCostTwoMovesOnceARunAndGreenOnesNothing(int frameRate)
    {
        // Car 0 passes two lights but pays for one: 10 - 1 - 2 = 7. Car 1 follows on green and
        // pays only its move. Car 2 is never tapped, which keeps the level from being won.
        var board = Of(Up(0, 0), Up(0, -16), Up(32, 0)) with { Lights = [Light(16), Light(32)] };
        using var game = TestGame.Playing(board, new Setup { FrameRate = frameRate });

        game.Tap(0);
        game.WaitUntil(() => game.Texts.Contains("-2"));
        game.WaitUntil(() => game.Shows("GreenLine"));
        Assert.Equal(7, game.Gameplay.MovesAmount);
        Assert.DoesNotContain("-2", game.Texts);

        game.Tap(1);
        game.Wait(2);
        Assert.Equal(6, game.Gameplay.MovesAmount);
    }

    [Theory]
    [InlineData(3, "red 3, red 2, red 1, green 3, green 2, green 1, red 3")]
    [InlineData(2.5, "red 2.5, red 1.5, red 0.5, green 2.5, green 1.5, green 0.5, red 2.5")]
    [InlineData(0, "red 1, green 1, red 1, green 1, red 1, green 1, red 1")]
    public void ALightCountsDownEachPhase(float timer, string expected)
    {
        // The count drops by whole seconds and the phase changes once nothing is left, so 2.5
        // lasts three seconds. A timer of 0 acts like 1.
        using var game = TestGame.Playing(LoneCar with { Lights = [Light(16, timer)] });

        List<string> seen = [];
        for (int second = 0; second < 7; second++, game.Wait(1))
        {
            bool isRed = game.Shows("RedLine");
            seen.Add($"{(isRed ? "red" : "green")} {game.Find("Countdown").Get<Label>().Text}");
            Assert.Equal([isRed ? "Board/signal_stop" : "Board/signal_go"], TestGame.PicturesOf(game.Find("Signal")));
            Assert.Equal(!isRed, game.Shows("GreenLine"));
        }

        Assert.Equal(expected, string.Join(", ", seen));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void HittingAPedestrianLosesEvenIfTheBoardIsClearedOrTheMovesRunOut(int frameRate)
    {
        // Two cars and two moves: the second tap both clears the board and uses the last move,
        // after the first car has hit the pedestrian.
        var board = Of(Up(0, 0), Up(32, 0)) with { Moves = 2, Pedestrians = [Pedestrian(32)] };
        using var game = TestGame.Playing(board, new Setup { FrameRate = frameRate });
        game.Wait(0.4f);

        game.Tap(0);
        game.WaitUntil(() => game.Gameplay.IsDecided);
        var victim = game.Find("Pedestrian");
        var spot = victim.Position;
        float Height() => victim.Tree().Where(part => part.Find<MeshRenderer>() is not null).Max(part => part.Position.Y);
        float standing = Height();
        game.Tap(1);

        // The lose popup follows the accident by two seconds; the tolerance leaves room for the
        // long frames at 20 a second.
        Assert.Equal(2, game.WaitUntil(() => game.Popup is not null), tolerance: 0.11f);
        Assert.Equal((PopupName.Lose1, 8, spot), (game.Popup, game.Saved.CurrentLevel, victim.Position));
        Assert.All(game.Cars, car => Assert.False(car.IsAlive));
        // The victim stays on the spot but ends up lower than it stood.
        Assert.InRange(Height(), 0, standing * 0.7f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ACarMayPassWhileThePedestrianWaitsOnThePavement(int frameRate)
    {
        using var game = TestGame.Playing(LoneCar with { Pedestrians = [Pedestrian(32)] }, new Setup { FrameRate = frameRate });
        // By now the pedestrian has left the road; the tests that want a hit wait only 0.4
        // seconds.
        game.Wait(2);

        game.Tap(0);

        game.WaitUntil(() => game.Popup == PopupName.Win);
    }
}
