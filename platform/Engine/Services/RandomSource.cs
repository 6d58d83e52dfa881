namespace Engine;

/// <summary>The run's one source of chance; the same seed replays the same run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    public int Range(int min, int maxExclusive) => _random.Next(min, maxExclusive);

    public float Range(float min, float maxInclusive)
    {
        const int Steps = 1 << 24;
        return float.Lerp(min, maxInclusive, (float)_random.Next(Steps + 1) / Steps);
    }
}
