using static Content.Synth;

namespace Content;

/// <summary>The nine sound effects. Everything pitched is in C major, so sounds that overlap agree.</summary>
public static class Sounds
{
    private const int C = 0, D = 2, E = 4, G = 7, A = 9, Octave = 12;

    /// <summary>A marimba runs up the chord and lands on it.</summary>
    public static AudioClip LevelWin { get; } = new Synth(1.45f)
        .Run(0, 0.09f, 0.35f, Timbre.Marimba, G, C + Octave, E + Octave, G + Octave)
        .Run(0.42f, 0.012f, 1, Timbre.Chime, C, C + Octave, E + Octave, G + Octave, C + 2 * Octave)
        .ToClip(nameof(LevelWin), peak: 0.6f);

    /// <summary>A horn droops down three steps.</summary>
    public static AudioClip LevelFail { get; } = new Synth(1.15f)
        .Tone(0, 0.26f, 1, (Note(E), Note(E)), Timbre.Horn, Held)
        .Tone(0.25f, 0.26f, 1, (Note(D), Note(D)), Timbre.Horn, Held)
        .Tone(0.5f, 0.65f, 1, (Note(C), Note(A - Octave)), Timbre.Horn, Held)
        .ToClip(nameof(LevelFail), peak: 0.45f);

    /// <summary>A swish and a wooden bonk.</summary>
    public static AudioClip HammerBooster { get; } = new Synth(0.5f)
        .Noise(0, 0.18f, 0.3f, 1800, Ease.In)
        .Tone(0.17f, 0.3f, 1, (420, 150), Timbre.Marimba, Struck)
        .Noise(0.17f, 0.08f, 0.7f, 2200, Struck)
        .ToClip(nameof(HammerBooster), peak: 0.6f);

    /// <summary>A small engine revs and draws away.</summary>
    public static AudioClip CarGo { get; } = new Synth(0.7f)
        .Tone(0, 0.7f, 1, (70, 190), Timbre.Motor, Held)
        .Noise(0.05f, 0.6f, 0.5f, 700, Held)
        .ToClip(nameof(CarGo), peak: 0.28f);

    /// <summary>A thud, a rattle of tin and an indignant toot.</summary>
    public static AudioClip CarCrash { get; } = new Synth(0.55f)
        .Tone(0, 0.3f, 1.2f, (170, 55), Timbre.Pure, Struck)
        .Noise(0, 0.3f, 1.3f, 2400, Struck)
        .Strike(0.01f, 0.36f, 0.3f, 510, Timbre.Tin)
        .Tone(0.24f, 0.24f, 0.2f, (Note(E), Note(E)), Timbre.Horn, Held)
        .Tone(0.24f, 0.24f, 0.2f, (Note(G), Note(G)), Timbre.Horn, Held)
        .ToClip(nameof(CarCrash), peak: 0.8f);

    /// <summary>A soft, rising pop.</summary>
    public static AudioClip ButtonClick { get; } = new Synth(0.09f)
        .Tone(0, 0.09f, 1, (Note(G), Note(G + Octave)), Timbre.Marimba, Struck)
        .ToClip(nameof(ButtonClick), peak: 0.4f);

    /// <summary>Two warning pips.</summary>
    public static AudioClip RedLightAlert { get; } = new Synth(0.42f)
        .Tone(0, 0.16f, 1, (Note(A + Octave), Note(A + Octave)), Timbre.Horn, Held)
        .Tone(0.2f, 0.22f, 1, (Note(E + Octave), Note(E + Octave)), Timbre.Horn, Held)
        .ToClip(nameof(RedLightAlert), peak: 0.35f);

    /// <summary>One bright ting. It is heard for every car, so it is short and quiet.</summary>
    public static AudioClip CoinCollect { get; } = new Synth(0.42f)
        .Run(0, 0.06f, 0.35f, Timbre.Chime, C + 2 * Octave, G + 2 * Octave)
        .ToClip(nameof(CoinCollect), peak: 0.3f);

    /// <summary>A handful of coins pours into the purse.</summary>
    public static AudioClip IncreaseCoin { get; } = new Synth(0.8f)
        .Run(0, 0.055f, 0.3f, Timbre.Chime, [.. new[] { C, E, D, G, E, A, G, C + Octave }.Select(note => note + 2 * Octave)])
        .ToClip(nameof(IncreaseCoin), peak: 0.4f);

    /// <summary>Strikes notes one after another, each ringing for <paramref name="ring"/> seconds.</summary>
    private static Synth Run(this Synth synth, float start, float gap, float ring, Timbre timbre, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
            synth.Strike(start + index * gap, ring, gain: 1, Note(note), timbre);
        return synth;
    }
}
