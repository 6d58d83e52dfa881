/*
 * Holds one line's words with its place in the source, so that whatever finds a mistake can report
 * where it is. Keyword needs at least one word, so blank lines must be dropped first.
 */
using System.Globalization;

namespace Editor;

/// <summary>The words of one line of a source, without its comment.</summary>
internal sealed record SourceLine(string File, int Number, string[] Words)
{
    private static readonly char[] Blanks = [' ', '\t', '\r'];

    public string Keyword => Words[0];

    public static string[] WordsOf(string text) => text.Split('#')[0].Split(Blanks, StringSplitOptions.RemoveEmptyEntries);

    public SourceException Error(string reason) => new(File, Number, reason);

    /// <summary>
    /// Both bounds are inclusive. The default least refuses negative numbers, and a number too big
    /// for an int fails to parse, so it is reported as not whole.
    /// </summary>
    public int Count(string word, int least = 0, int most = int.MaxValue) =>
        !int.TryParse(word, CultureInfo.InvariantCulture, out int number) ? throw Error($"'{word}' is not a whole number")
        : number < least ? throw Error($"{number} is too small; the least is {least}")
        : number > most ? throw Error($"{number} is too large; the most is {most}")
        : number;

    public Cell Cell(string word) => Editor.Cell.Parse(word) ?? throw Error($"'{word}' is not a cell such as c4");
}
