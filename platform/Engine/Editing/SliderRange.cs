namespace Engine;

/// <summary>The span of a value that is edited with a slider; whatever is authored is held inside it.</summary>
public readonly record struct SliderRange(float Min, float Max)
{
    public float Hold(float value) => Math.Clamp(value, Min, Max);
}
