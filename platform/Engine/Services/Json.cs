using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The little JSON that scripts read and write. Text of the wrong shape throws <see cref="FormatException"/>.</summary>
public static class Json
{
    public static string Write(IEnumerable<int> numbers) =>
        $"[{string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)))}]";

    public static List<int> ReadInts(string text) => Read(text, root => root.EnumerateArray().Select(item => item.GetInt32()).ToList());

    /// <summary>An object's members: a string reads as its text, null as null, and anything else as a <see cref="JsonElement"/>.</summary>
    public static Dictionary<string, object?> ReadObject(string text) => Read(text, root =>
    {
        Dictionary<string, object?> members = [];
        foreach (var member in root.EnumerateObject())
        {
            bool isText = member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
            members[member.Name] = isText ? member.Value.GetString() : member.Value.Clone();
        }
        return members;
    });

    private static T Read<T>(string text, Func<JsonElement, T> convert)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return convert(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(error.Message, error);
        }
    }
}
