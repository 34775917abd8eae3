namespace Drovanite.Desktop;

interface ICached : IDisposable
{
    long Bytes { get; }
}

/// <summary>
/// Keeps things from frame to frame, and lets go of those that are long unused or that no longer fit its budget, in
/// megabytes and in number.
/// </summary>
sealed class FrameCache<TKey, TValue>(int megabytes, int idleFrames = int.MaxValue, int mostEntries = int.MaxValue) : IDisposable
    where TKey : notnull
    where TValue : class, ICached
{
    const int FramesBetweenSweeps = 8;

    readonly Dictionary<TKey, Entry> _entries = [];
    long _frame;

    public TValue? Find(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry)) return null;
        entry.LastUsed = _frame;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, new Entry(value) { LastUsed = _frame });
        return value;
    }

    /// <summary>What this frame used always stays, even over the budget.</summary>
    public void EndFrame()
    {
        if (_frame % FramesBetweenSweeps == 0) Sweep();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var key in _entries.Keys) Drop(key);
    }

    void Sweep()
    {
        long bytes = 0, budget = (long)megabytes << 20;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > idleFrames) Drop(key);
            else bytes += entry.Value.Bytes;
        }

        if (bytes > budget || _entries.Count > mostEntries) DropOldest(bytes - budget * 3 / 4);
    }

    void DropOldest(long bytes)
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUsed))
        {
            if ((bytes <= 0 && _entries.Count <= mostEntries) || entry.LastUsed == _frame) return;
            bytes -= entry.Value.Bytes;
            Drop(key);
        }
    }

    void Drop(TKey key)
    {
        if (_entries.Remove(key, out var entry)) entry.Value.Dispose();
    }

    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public long LastUsed;
    }
}
