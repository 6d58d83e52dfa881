namespace Content;

/// <summary>A tiny synthesiser: layers of tones and noise, each with its own envelope, mixed into one clip.</summary>
internal sealed class Synth(float seconds)
{
    /// <summary>Every layer swells and dies away over at least this long, because an edge would be heard as a click.</summary>
    private const float AttackSeconds = 0.003f;
    private const float ReleaseSeconds = 0.02f;

    private const float SecondsPerSample = 1f / AudioClip.SampleRate;

    private readonly float[] _samples = new float[(int)(seconds * AudioClip.SampleRate)];

    /// <summary>The frequency of the note so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>Dies away like something struck.</summary>
    public static float Struck(float t) => MathF.Exp(-5.5f * t);

    /// <summary>Swells quickly, holds and fades, like something blown or driven.</summary>
    public static float Held(float t) => Ease.InOut(Ease.Between(0, 0.12f, t)) * Ease.InOut(Ease.Between(1, 0.45f, t));

    /// <summary>Adds a pitched layer that glides from one frequency to another.</summary>
    public Synth Tone(float start, float length, float gain, (float From, float To) hertz, Timbre timbre, Func<float, float> envelope)
    {
        double turns = 0;
        return Layer(start, length, gain, envelope, t =>
        {
            turns += float.Lerp(hertz.From, hertz.To, Ease.Out(t)) * SecondsPerSample;
            float sample = 0;
            foreach (var (ratio, level) in timbre.Partials)
                sample += level * MathF.Exp(-timbre.Dulling * (ratio - 1) * t) * float.SinPi((float)(2 * (turns * ratio % 1)));
            return sample;
        });
    }

    /// <summary>Adds a struck note of steady pitch.</summary>
    public Synth Strike(float start, float length, float gain, float hertz, Timbre timbre) =>
        Tone(start, length, gain, (hertz, hertz), timbre, Struck);

    /// <summary>Adds noise, muffled above about <paramref name="hertz"/>.</summary>
    public Synth Noise(float start, float length, float gain, float hertz, Func<float, float> envelope)
    {
        var random = new Random(1);
        float follow = 1 - MathF.Exp(-MathF.Tau * hertz * SecondsPerSample), once = 0, twice = 0;
        return Layer(start, length, gain / MathF.Sqrt(follow), envelope, _ =>
        {
            once += follow * (random.NextSingle() * 2 - 1 - once);
            return twice += follow * (once - twice);
        });
    }

    /// <summary>The mix, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        float scale = peak / _samples.Max(MathF.Abs);
        return new AudioClip(name, Array.ConvertAll(_samples, sample => sample * scale));
    }

    private Synth Layer(float start, float length, float gain, Func<float, float> envelope, Func<float, float> wave)
    {
        int first = (int)(start * AudioClip.SampleRate);
        int count = Math.Min((int)(length * AudioClip.SampleRate), _samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            float edges = Ease.Between(0, AttackSeconds, i * SecondsPerSample)
                * Ease.Between(0, ReleaseSeconds, (count - 1 - i) * SecondsPerSample);
            _samples[first + i] += gain * edges * envelope(t) * wave(t);
        }
        return this;
    }
}

/// <summary>The overtones of an instrument, and how much sooner the higher ones die.</summary>
internal sealed record Timbre(float Dulling, params (float Ratio, float Level)[] Partials)
{
    public static readonly Timbre Pure = new(0, (1, 1));
    public static readonly Timbre Marimba = new(3, (1, 1), (2, 0.18f), (4, 0.3f));
    public static readonly Timbre Chime = new(1.5f, (1, 1), (2, 0.3f), (3.01f, 0.12f));
    public static readonly Timbre Tin = new(1, (1, 1), (1.47f, 0.7f), (2.09f, 0.6f), (2.76f, 0.4f), (3.9f, 0.25f));
    public static readonly Timbre Horn = new(0.15f, (1, 1), (2, 0.55f), (3, 0.4f), (4, 0.2f), (5, 0.1f));

    /// <summary>The half-steps between the harmonics are the uneven beat of the cylinders.</summary>
    public static readonly Timbre Motor =
        new(0.1f, (1, 1), (1.5f, 0.35f), (2, 0.8f), (2.5f, 0.25f), (3, 0.55f), (4, 0.4f), (5, 0.25f), (6, 0.15f));
}
