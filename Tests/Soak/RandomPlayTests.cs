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
    }
}
