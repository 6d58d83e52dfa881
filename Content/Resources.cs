/*
 * Reads what is embedded in this assembly, by exact manifest name, with '/' after the folder; a
 * missing name throws FileNotFoundException instead of giving null.
 */
namespace Content;

/// <summary>The files that are built into the game: art, levels and the font.</summary>
public static class Resources
{
    public static Stream OpenFont() => Open("Font");

    /// <summary>
    /// The added slash keeps "Art" from matching "Artwork/x". Names sort as text, so "10" precedes
    /// "2".
    /// </summary>
    internal static IEnumerable<string> NamesIn(string folder) =>
        typeof(Resources).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + '/', StringComparison.Ordinal)).Order();

    internal static string ReadText(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }

    private static Stream Open(string name) =>
        typeof(Resources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"The game holds no '{name}'.");
}
