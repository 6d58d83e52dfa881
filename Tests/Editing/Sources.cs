namespace Tests;

/// <summary>Small sources for the editor's tests to add their own lines to.</summary>
internal static class Sources
{
    /// <summary>Ten lines, so that the first one added is line 11.</summary>
    public const string Crossroads = """
            a b c d e f g
         1  . . . | . . .
         2  . . . | . . .
         3  . . . | . . .
         4  - - - + - - -
         5  . . . | . . .
         6  . . . | . . .
         7  . . . | . . .
         8  . . . | . . .
        moves 9
        """;

    /// <summary>Two-lane roads that cross, one of which ends at a street, and a side street that ends at the other.</summary>
    public const string Avenues = """
            a b c d e f g h i
         1  . . | . . v ^ . .
         2  . . | . . v ^ . .
         3  . . + < < + + < <
         4  . . + > > + + > >
         5  . . | . . v ^ . .
         6  . . | . . + + - -
         7  . . | . . v ^ . .
         8  . . | . . v ^ . .
        moves 9
        """;

    /// <summary>A map, and after it lines that are given as one text with semicolons between them.</summary>
    public static string With(this string map, string lines) => $"{map}\n{lines.Replace(';', '\n')}\n";

    public static LevelSource Read(string text) => SourceReader.Read("30.txt", text);
}
