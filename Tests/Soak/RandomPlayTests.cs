using Xunit.Abstractions;

namespace Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int FramesPerSeed = 50_000;

    /// <summary>Four seeds as a rule; RANDOM_PLAY_SEEDS=200 makes it ten million frames.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("RANDOM_PLAY_SEEDS") ?? "4"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void CarelessPlayBreaksNothing(int seed)
    {
        using var player = new RandomPlayer(seed);

        player.Play(FramesPerSeed);

        output.WriteLine($"seed={seed} wins={player.Wins}");
        Assert.True(player.Wins > 0, "The player never got as far as a win.");
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WrongAndHurriedTapsNeverBreakAPuzzle(int seed)
    {
        // An accident ends a level early, so odd seeds send the pedestrians home and must then win every level.
        bool hasPedestrians = seed % 2 == 0;
        LevelLayout[] levels = [.. LevelLibrary.Layouts.Select(level => hasPedestrians ? level : level with { Pedestrians = [] })];
        using var game = new TestGame(new Setup { Levels = levels }.Saving("RemoveCarAmount", 999).Saving("SuggestCarAMount", 999));
        var random = new Random(seed);

        int wins = levels.Count(level =>
        {
            game.OpenLevel(level.Level);
            return new HurriedPlayer(game, random).Play();
        });

        output.WriteLine($"seed={seed} wins={wins}");
        Assert.InRange(wins, levels.Count(level => level.Pedestrians.Count == 0), levels.Length);
    }
}
