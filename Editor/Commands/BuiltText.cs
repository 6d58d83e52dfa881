using System.Globalization;

namespace Editor;

/// <summary>Compares a built level's file with what its source builds to now.</summary>
internal static class BuiltText
{
    /// <summary>One step of the last digit that the file keeps.</summary>
    private const decimal RoundingStep = 0.01m;

    public static bool IsCurrent(string file, string text) =>
        File.Exists(file) && Match(File.ReadAllText(file).Split('\n'), text.Split('\n'), IsSameLine);

    private static bool Match(string[] first, string[] second, Func<string, string, bool> isSame) =>
        first.Length == second.Length && first.Zip(second).All(pair => pair.First == pair.Second || isSame(pair.First, pair.Second));

    /// <summary>
    /// The puzzle lies on a grid and must match to the letter. Props are placed by sums whose last bit depends on the
    /// processor, so one of their numbers may round the other way.
    /// </summary>
    private static bool IsSameLine(string first, string second) =>
        first.StartsWith("prop ", StringComparison.Ordinal) && Match(first.Split(' '), second.Split(' '), IsSameNumber);

    private static bool IsSameNumber(string first, string second) =>
        decimal.TryParse(first, CultureInfo.InvariantCulture, out decimal one)
        && decimal.TryParse(second, CultureInfo.InvariantCulture, out decimal other)
        && Math.Abs(one - other) <= RoundingStep;
}
