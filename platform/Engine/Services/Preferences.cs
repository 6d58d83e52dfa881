namespace Engine;

/// <summary>Where preferences are kept between runs. Each value is an <c>int</c> or a <c>string</c>.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object> Load();

    /// <exception cref="IOException">Nothing was saved, and what was stored before is whole.</exception>
    void Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>
/// A key-value store that outlives the run. All of a frame's changes are saved together at that frame's end, and stay
/// pending for as long as saving fails.
/// </summary>
public sealed class Preferences
{
    private const float SecondsBetweenTries = 1;

    private readonly IPreferenceStorage _storage;
    private readonly Dictionary<string, object> _values;
    private bool _hasChanges;
    private bool _isFailing;
    private float _secondsUntilNextTry;

    internal Preferences(IPreferenceStorage storage) => (_storage, _values) = (storage, storage.Load());

    public int GetInt(string key, int fallback) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    internal void EndFrame(float seconds)
    {
        _secondsUntilNextTry -= seconds;
        if (_secondsUntilNextTry <= 0)
            SaveChanges();
    }

    internal void SaveChanges()
    {
        if (!_hasChanges)
            return;
        try
        {
            _storage.Save(_values);
            (_hasChanges, _isFailing) = (false, false);
        }
        catch (IOException error)
        {
            if (!_isFailing)
                Log.Error($"The game could not be saved, and will keep trying: {error.Message}");
            (_isFailing, _secondsUntilNextTry) = (true, SecondsBetweenTries);
        }
    }

    private void Set(string key, object value)
    {
        _values[key] = value;
        (_hasChanges, _secondsUntilNextTry) = (true, 0);
    }
}
