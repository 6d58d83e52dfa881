namespace Desktop;

/// <summary>Keeps things on the graphics card while they are in use, and frees them when they no longer are.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(make(key));
            entry.LastUsed = _frame;
            return entry.Resource;
        }
    }

    /// <summary>Ends a frame, and frees whatever has gone unused for at least <paramref name="idleFrames"/>.</summary>
    public void EndFrame(int idleFrames)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed < idleFrames)
                continue;
            entry.Resource.Dispose();
            _entries.Remove(key);
        }
        _frame++;
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;
        public long LastUsed { get; set; }
    }
}
