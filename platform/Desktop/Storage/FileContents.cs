using System.Text.Json;

namespace Desktop;

/// <summary>What a preference file turned out to hold. A file that could not be read has no contents, not damaged ones.</summary>
/// <param name="Text">Null unless the file is good.</param>
internal sealed record FileContents(string? Text, bool IsDamaged = false)
{
    /// <summary>Thousands of times a real save.</summary>
    private const int MostBytes = 1 << 20;

    private static readonly FileContents Missing = new(Text: null);
    private static readonly FileContents Damaged = new(Text: null, IsDamaged: true);

    /// <summary>A member that is neither text nor a 32-bit integer is left out.</summary>
    public Dictionary<string, object> Values { get; } = Text is null ? [] : Parse(Text);

    /// <summary>Throws a file error if it cannot tell. It never asks whether the file exists: that says no to any error.</summary>
    public static FileContents Read(string path)
    {
        try
        {
            using var reader = new StreamReader(path);
            return reader.BaseStream.Length is 0 or > MostBytes ? Damaged : new FileContents(reader.ReadToEnd());
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return Missing;
        }
        catch (FormatException)
        {
            return Damaged;
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        Dictionary<string, object> values = [];
        foreach (var (key, value) in Json.ReadObject(text))
        {
            if (value is string)
                values[key] = value;
            else if (value is JsonElement { ValueKind: JsonValueKind.Number } element && element.TryGetInt32(out int number))
                values[key] = number;
        }
        return values;
    }
}
