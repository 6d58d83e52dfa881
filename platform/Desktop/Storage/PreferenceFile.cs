using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Desktop;

/// <summary>
/// Preferences as one flat JSON object in a file, with the state before it as a backup. There is one rule: a file that may
/// hold progress is replaced only by a state that was derived from it. So no game starts on a file that cannot be read,
/// every save first looks at what it is about to replace, and a damaged file is moved aside, never written over.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    /// <summary>Long enough for a virus scanner to let go, or for the last copy of the game to finish closing.</summary>
    private static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromSeconds(0.05);

    private readonly string _path;
    private IDisposable? _lock;
    private Dictionary<string, object> _loaded = [];

    /// <summary>The stored text that the game's state comes from; null until a new game is first saved.</summary>
    private string? _origin;
    private bool _isBackupFailing;

    private PreferenceFile(string path) => _path = Path.GetFullPath(path);

    private string BackupPath => _path + ".bak";
    private string Folder => Path.GetDirectoryName(_path)!;

    /// <summary>The file "prefs.json" in a folder of the user's local application data.</summary>
    public static string PathInUserData(string folder) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        folder,
        "prefs.json");

    /// <summary>Reads the save, and keeps other copies of the game off it until this is disposed or the process ends.</summary>
    /// <exception cref="StartUpException">It stayed unreadable, or in another copy's hands. No file was changed.</exception>
    public static PreferenceFile Open(string path, TimeSpan? patience = null)
    {
        var file = new PreferenceFile(path);
        for (var clock = Stopwatch.StartNew(); file.TryLockAndRead() is { } obstacle; Thread.Sleep(PauseBetweenTries))
        {
            if (clock.Elapsed < (patience ?? UsualPatience))
                continue;
            file.Dispose();
            throw new StartUpException(obstacle);
        }
        return file;
    }

    public Dictionary<string, object> Load() => new(_loaded);

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        JsonObject json = [];
        foreach (var (key, value) in values)
            json[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create((string)value);

        string? previous = _origin;
        if (FailureOf(() => ReplaceMainFile(json.ToJsonString())) is { } failure)
            throw new IOException(failure.Message, failure);
        if (previous is not null)
            KeepAsBackup(previous);
    }

    public void Dispose() => _lock?.Dispose();

    private static Exception? FailureOf(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return error;
        }
    }

    private static void SetAside(string path) => File.Move(Disk.BehindLinks(path), path + ".damaged", overwrite: true);

    /// <summary>Null on success, and otherwise what to tell the player.</summary>
    private string? TryLockAndRead()
    {
        // A folder that takes no lock file takes no save either, and the game can still be played from it.
        if (_lock is null && FailureOf(Lock) is { } refusal && Disk.IsLockedByAnother(refusal))
            return "The game is already running.";
        return FailureOf(Read) is { } failure ? $"The saved game could not be read, and was left as it is: {failure.Message}" : null;
    }

    private void Lock()
    {
        Directory.CreateDirectory(Folder);
        _lock = File.OpenHandle(_path + ".lock", FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, FileOptions.DeleteOnClose);
    }

    private void Read()
    {
        var main = FileContents.Read(_path);
        var source = main.Text is null ? FileContents.Read(BackupPath) : main;
        (_origin, _loaded) = (source.Text, source.Values);
        if (main.Text is not null)
            return;

        string outcome = _origin is null ? "starting afresh" : "loaded its backup";
        if (main.IsDamaged || source.IsDamaged)
            Log.Error($"{(main.IsDamaged ? _path : BackupPath)} is damaged; {outcome}.");
        else if (_origin is not null)
            Log.Warning($"{_path} is missing; {outcome}.");

        // Tidying up can wait: a save does it too, and reports it if it still cannot be done.
        _ = FailureOf(() =>
        {
            if (_origin is not null)
                ReplaceMainFile(_origin);
            else if (main.IsDamaged)
                SetAside(_path);
        });
    }

    private void ReplaceMainFile(string text)
    {
        Directory.CreateDirectory(Folder);
        var present = FileContents.Read(_path);
        if (present.IsDamaged)
            SetAside(_path);
        else if (present.Text is not null && present.Text != _origin)
            throw new IOException($"{_path} was changed by something else, and may hold progress of its own.");

        Disk.Replace(Disk.BehindLinks(_path), text, waitsForDisk: true);
        _origin = text;
    }

    private void KeepAsBackup(string text)
    {
        var failure = FailureOf(() =>
        {
            if (FileContents.Read(BackupPath).IsDamaged)
                SetAside(BackupPath);

            // Each wait for the disk holds up the frame, and only the main file has to survive a power cut.
            Disk.Replace(BackupPath, text, waitsForDisk: false);
        });
        if (failure is not null && !_isBackupFailing)
            Log.Warning($"The game was saved, but its backup was not: {failure.Message}");
        _isBackupFailing = failure is not null;
    }
}
