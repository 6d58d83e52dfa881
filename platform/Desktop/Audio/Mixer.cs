namespace Desktop;

/// <summary>Sums the clips that are playing. The game thread starts and stops them; the audio thread mixes.</summary>
public sealed class Mixer : ISpeakers
{
    /// <summary>A stopped clip fades over about five milliseconds, because cutting it dead would click.</summary>
    private const float FadePerSample = 1 / (0.005f * AudioClip.SampleRate);

    /// <summary>Below this the sum passes untouched; above it, it is bent so that it never reaches full scale.</summary>
    private const float Knee = 0.7f;

    private readonly Voice[] _voices = new Voice[32];
    private readonly Lock _lock = new();

    /// <summary>With every voice busy the clip is dropped; nobody would hear it in that din.</summary>
    public void Play(AudioSource source, AudioClip clip)
    {
        lock (_lock)
        {
            int free = Array.FindIndex(_voices, static voice => voice.Clip is null);
            if (free >= 0)
                _voices[free] = new Voice { Source = source, Clip = clip, Gain = 1 };
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
                AddVoice(ref voice, output);
        }
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    private static void AddVoice(ref Voice voice, Span<float> output)
    {
        if (voice.Clip is null)
            return;
        var samples = voice.Clip.Samples;
        for (int i = 0; i < output.Length; i++)
        {
            if (voice.IsStopping)
                voice.Gain -= FadePerSample;
            if (voice.Gain <= 0 || voice.Position == samples.Length)
            {
                voice = default;
                return;
            }
            output[i] += samples[voice.Position++] * voice.Gain;
        }
    }

    private struct Voice
    {
        public AudioSource? Source;
        public AudioClip? Clip;
        public int Position;
        public float Gain;
        public bool IsStopping;
    }
}
