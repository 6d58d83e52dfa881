namespace Tests;

/// <summary>A headless machine that remembers what it was asked to play and to open.</summary>
public sealed class RecordingPlatform : HeadlessPlatform
{
    public const string Stopped = "stop";

    /// <summary>The names of the clips played, and <see cref="Stopped"/> for each stop, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Where each clip was last played.</summary>
    public Dictionary<string, AudioSource> SourceOf { get; } = [];

    public List<string> Pages { get; } = [];
    public bool HasBrowser { get; set; } = true;

    public override void Play(AudioSource source, AudioClip clip)
    {
        Sounds.Add(clip.Name);
        SourceOf[clip.Name] = source;
    }

    public override void Stop(AudioSource source) => Sounds.Add(Stopped);

    public override bool TryOpenPage(Uri address)
    {
        Pages.Add(address.AbsoluteUri);
        return HasBrowser;
    }
}
