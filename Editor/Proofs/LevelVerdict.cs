namespace Editor;

/// <summary>A level's figures, and every way in which it is unfair.</summary>
public sealed record LevelVerdict(LevelFigures Figures, IReadOnlyList<string> Faults)
{
    public static LevelVerdict Of(LevelSource source, LevelLayout layout)
    {
        var level = new LevelAnalysis(source, layout);
        return new LevelVerdict(level.Figures(), [.. PuzzleProof.Faults(level), .. TrafficProof.Faults(level), .. ViewProof.Faults(level)]);
    }
}
