namespace Scripts;

/// <summary>Hears how a rewarded advertisement ended: anything but <see cref="AdResult.Watched"/> is a failure.</summary>
public delegate void AdResultCallback(string? result);

public static class AdResult
{
    public const string Watched = "true";
    public const string Failed = "false";
}
