namespace Engine;

/// <summary>Curves from 0 to 1 that give a movement its character.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.7f;
        float left = t - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }

    /// <summary>From 0 smoothly up to 1 and back: one beat of a loop.</summary>
    public static float Pulse(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);

    /// <summary>How far <paramref name="t"/> has come from the start to the end, kept within 0 to 1.</summary>
    public static float Between(float start, float end, float t) => Math.Clamp((t - start) / (end - start), 0, 1);
}
