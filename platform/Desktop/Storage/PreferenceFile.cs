using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Desktop;

/// <summary>
/// Preferences as one flat JSON object in a file. A file is only ever replaced whole, by a rename, so a kill at any
/// moment leaves the state before a change or the state after it.
/// </summary>
public sealed class PreferenceFile(string path) : IPreferenceStorage
{
    /// <summary>What the file held when it was last known to be good; the next save keeps this as the backup.</summary>
    private string? _goodText;

    private string BackupPath => path + ".bak";

    /// <summary>The file "prefs.json" in a folder of the user's local application data.</summary>
    public static PreferenceFile InUserData(string folder) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        folder,
        "prefs.json"));

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var backup = TryRead(BackupPath);
        string outcome = backup is null ? "starting afresh" : "loaded its backup";
        Log.Error($"{path} is damaged; {outcome}.{SetDamagedFileAside()}");
        return backup ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        JsonObject json = [];
        foreach (var (key, value) in values)
            json[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create((string)value);
        string text = json.ToJsonString();

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

            // Each wait for the disk holds up the frame, and only the file itself has to survive a power cut.
            if (_goodText is not null)
                Replace(BackupPath, _goodText, waitsForDisk: false);
            Replace(path, text);
            _goodText = text;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The game could not be saved: {error.Message}");
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Replace(string target, string text, bool waitsForDisk = true)
    {
        string temporary = target + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: waitsForDisk);
        }
        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>Null if the file is no JSON object. A member that is neither text nor a 32-bit integer is left out.</summary>
    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            string text = File.ReadAllText(file);
            Dictionary<string, object> values = [];
            foreach (var (key, value) in Json.ReadObject(text))
            {
                if (value is string)
                    values[key] = value;
                else if (value is JsonElement { ValueKind: JsonValueKind.Number } element && element.TryGetInt32(out int number))
                    values[key] = number;
            }
            _goodText = text;
            return values;
        }
        catch (Exception error) when (error is FormatException || IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Keeps the damaged file for inspection and puts the backup in its place. Returns what went wrong, if anything.</summary>
    private string SetDamagedFileAside()
    {
        try
        {
            File.Copy(path, path + ".damaged", overwrite: true);
            if (_goodText is null)
                File.Delete(path);
            else
                Replace(path, _goodText);
            return "";
        }
        catch (Exception error) when (IsFileError(error))
        {
            return $" It could not be set aside: {error.Message}";
        }
    }
}
