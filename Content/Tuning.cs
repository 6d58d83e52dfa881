namespace Content;

/// <summary>The numbers that pace the game. The defaults are the shipped game's.</summary>
public sealed record Tuning
{
    public Level LastLevel { get; init; } = Level.Level_71;
    public Level HintFrom { get; init; } = Level.Level_4;
    public Level MoveLimitFrom { get; init; } = Level.Level_5;
    public Level HammerFrom { get; init; } = Level.Level_7;
    public Level PedestriansFrom { get; init; } = Level.Level_10;
    public Level TwoLaneRoadsFrom { get; init; } = Level.Level_16;
    public Level LightsFrom { get; init; } = Level.Level_22;
    public float SecondsUntilSkip { get; init; } = 25;
    public bool UsesSdk { get; init; } = true;

    /// <summary>Where the two policy pages live. A publisher sets this.</summary>
    public string PolicyBaseAddress { get; init; } = "https://example.com";
}
