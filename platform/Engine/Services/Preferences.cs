namespace Engine;

/// <summary>Where preferences are kept between runs. Each value is an <c>int</c> or a <c>string</c>. Neither call throws.</summary>
public interface IPreferenceStorage
{
    Dictionary<string, object> Load();

    void Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>A key-value store that outlives the run. All of a frame's changes are saved together at that frame's end.</summary>
public sealed class Preferences
{
    private readonly IPreferenceStorage _storage;
    private readonly Dictionary<string, object> _values;
    private bool _hasChanges;

    internal Preferences(IPreferenceStorage storage) => (_storage, _values) = (storage, storage.Load());

    public int GetInt(string key, int fallback) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    internal void Commit()
    {
        if (_hasChanges)
            _storage.Save(_values);
        _hasChanges = false;
    }

    private void Set(string key, object value)
    {
        _values[key] = value;
        _hasChanges = true;
    }
}
