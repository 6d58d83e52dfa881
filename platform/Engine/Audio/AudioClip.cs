namespace Engine;

/// <summary>A mono sound, its samples between -1 and 1.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 48000;

    public string Name => name;
    public ReadOnlySpan<float> Samples => samples;
}
