using System.Collections.Concurrent;

namespace Content;

/// <summary>Every drawing of the game. Each is made once, because the renderer keeps its pixels by identity.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Made = [];

    /// <summary>All that were asked for so far.</summary>
    public static IEnumerable<SvgSprite> Known => Made.Values;

    /// <summary>A file of this folder, as in "Icons/coin".</summary>
    public static SvgSprite File(string path) =>
        Made.GetOrAdd(path, static path => new SvgSprite(path, Resources.ReadText("Art/" + path)));

    public static SvgSprite Icon(string name) => File("Icons/" + name);

    /// <summary>
    /// A drawing made in code, for shapes that come in many sizes and colours. Its markup arrives unformatted, as must any
    /// pieces in it, so that its numbers are written with a point in every country.
    /// </summary>
    internal static SvgSprite Drawn(string name, float width, float height, Func<FormattableString> shapes) =>
        Made.GetOrAdd($"{name} {width}x{height}", key => new SvgSprite(key, FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes()}</svg>""")));
}
