namespace Engine;

/// <summary>Preferences that last as long as this object; give it to a second world to relaunch the game.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
