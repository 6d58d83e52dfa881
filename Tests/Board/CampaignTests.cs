/*
 * Goes through each level of LevelLibrary.Layouts in a single running game. The first test lets an
 * Autopilot win them in order, so progress and coins add up from level to level and are checked at
 * the end. The second only opens each board and measures where the cues fall on the canvas.
 */
namespace Tests;

public sealed class CampaignTests
{
    [Fact]
    public void AllLevelsCanBeWonByClicksAloneWithoutAFault()
    {
        using var game = new TestGame();
        // Play opens the saved level and a win saves the next, so the loop needs layouts numbered
        // from 1 without gaps.
        Assert.Equal(Enumerable.Range(1, TestGame.LastLevel), LevelLibrary.Layouts.Select(level => level.Level));

        foreach (var level in LevelLibrary.Layouts)
        {
            game.Click("Play");
            game.WaitUntil(() => game.Menu == MenuName.InGame);
            var player = game.World.Add(new SceneObject("Player").With(new Autopilot(level)));
            game.Wait(0.25f);
            if (game.Popup is not null)
                game.Click("Close");

            game.WaitUntil(() => game.Popup is not null, atMostSeconds: 300);
            Assert.Equal(((Level)level.Level, PopupName.Win), (game.Gameplay.Level, game.Popup));
            // One move per car where moves are limited: 10 moves and 4 cars leave 6. Elsewhere the
            // count stays untouched.
            Assert.Equal(level.Moves - (game.Gameplay.HasLimitMove ? level.Cars.Count : 0), game.Gameplay.MovesAmount);

            player.Destroy();
            game.Click("Next");
            game.WaitUntil(() => game.Menu == MenuName.MainMenu);
        }

        // Half the cars, rounded up: 3 cars pay 2 coins. The wallet starts with 100.
        int rewards = LevelLibrary.Layouts.Sum(level => (level.Cars.Count + 1) / 2);
        Assert.Equal((TestGame.LastLevel, 100 + rewards), (game.Saved.CurrentLevel, game.Saved.CoinAmount));
        Assert.DoesNotContain("CarCrash", game.Platform.Sounds);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void TheHandAndTheHintsPinStayClearOfTheDisplayOnEveryCarOfEveryLevel()
    {
        using var game = new TestGame();
        Vector2[] corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f)];
        CanvasRect OnCanvas(Widget card) => CanvasRect.Around(
            corners.Select(corner => Vector3.Transform(new Vector3(corner * card.Size, 0), card.WorldMatrix)),
            game.World.Camera!.Viewpoint);

        foreach (var level in LevelLibrary.Layouts)
        {
            game.OpenLevel(level.Level);
            foreach (var car in game.Cars)
            {
                // Frees the car first, walking a copy because RemoveCarId is called on the same
                // car meanwhile.
                Array.ForEach([.. car.BlockedBy], car.RemoveCarId);
                car.ShowTutorial(showHint: false);
                car.ShowTutorial(showHint: true);
            }
            var cues = game.ActiveObjects.OfType<Widget>().Where(card => card.Name is "Board/hand" or "Board/hint_pin").ToList();
            // Two cues per car; without this count a missing cue would go unnoticed below.
            Assert.Equal(2 * level.Cars.Count, cues.Count);

            // Through one whole bob of each.
            for (int tenths = 0; tenths < 10; tenths++)
            {
                game.Wait(0.1f);
                Assert.All(cues, cue => Assert.True(CanvasRect.Board.Holds(OnCanvas(cue)), $"Level {level.Level}: {cue} {OnCanvas(cue)}"));
            }
        }
    }
}
