namespace Engine;

/// <summary>What a sequence yields: how long it sleeps before its next step.</summary>
public readonly struct Wait
{
    private Wait(float duration) => Duration = duration;

    public static Wait NextFrame => default;

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}
