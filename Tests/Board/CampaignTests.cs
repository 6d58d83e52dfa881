namespace Tests;

public sealed class CampaignTests
{
    [Fact]
    public void AllLevelsCanBeWonByClicksAloneWithoutAFault()
    {
        using var game = new TestGame();
        Assert.Equal(Enumerable.Range(1, 71), LevelLibrary.Layouts.Select(level => level.Level));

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
            Assert.Equal(level.Moves - (game.Gameplay.HasLimitMove ? level.Cars.Count : 0), game.Gameplay.MovesAmount);

            player.Destroy();
            game.Click("Next");
            game.WaitUntil(() => game.Menu == MenuName.MainMenu);
        }

        int rewards = LevelLibrary.Layouts.Sum(level => (level.Cars.Count + 1) / 2);
        Assert.Equal((71, 100 + rewards), (game.Saved.CurrentLevel, game.Saved.CoinAmount));
        Assert.DoesNotContain("CarCrash", game.Platform.Sounds);
        Assert.Empty(game.Log.Warnings);
    }
}
