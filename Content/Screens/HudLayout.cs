namespace Content;

/// <summary>The band of the canvas that the in-game display leaves to the board. The editor keeps every car inside it.</summary>
public static class HudLayout
{
    /// <summary>Below the header and the move counter.</summary>
    public const float BoardTop = 700;

    /// <summary>Above the boosters, an open booster panel and the skip button.</summary>
    public const float BoardBottom = -690;
}
