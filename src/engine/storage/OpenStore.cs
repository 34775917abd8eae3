namespace Drovanite.Engine;

/// <summary>The key-value store in memory. It hands the writer snapshots, and takes them only between frames.</summary>
sealed class OpenStore : IDisposable
{
    const double RetrySeconds = 2;

    readonly Dictionary<string, object> _values;
    readonly StoreWriter _writer;
    long _snapshotVersion;
    double _retryAt;
    bool _saveRequested;
    bool _closed;

    public OpenStore(Run run)
    {
        var file = new StoreFile(Path.Combine(run.DataDirectory, KeyValueStore.FileName));
        _writer = new StoreWriter(file);
        _values = file.Load(out bool repaired);
        if (repaired) (Version, _saveRequested) = (1, true);
        run.FrameEnded += EndFrame;
        run.Paused += SaveAndWait;
    }

    public long Version { get; private set; }
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public object? Find(string key) => _values.GetValueOrDefault(key);

    public void Put(string key, object value)
    {
        _values[key] = value;
        Version++;
    }

    public void Remove(string key)
    {
        if (_values.Remove(key)) Version++;
    }

    public void Clear()
    {
        _values.Clear();
        Version++;
    }

    public void RequestSave()
    {
        _saveRequested = true;
        if (_closed) Dispose(); // No frame is left to end.
    }

    public void WaitForWriter() => _writer.WriteNow();

    public void Dispose()
    {
        _closed = true;
        SaveAndWait();
        _writer.Abandon();
    }

    void EndFrame()
    {
        bool isFresh = _saveRequested && TakeSnapshot();
        if (!isFresh && !(_writer.IsFailing && Clock.RealTime >= _retryAt)) return;
        _retryAt = Clock.RealTime + RetrySeconds;
        _writer.WriteSoon();
    }

    void SaveAndWait()
    {
        TakeSnapshot();
        _writer.WriteNow();
    }

    bool TakeSnapshot()
    {
        _saveRequested = false;
        if (_snapshotVersion == Version) return false;
        _snapshotVersion = Version;
        _writer.Offer([.. _values]);
        return true;
    }
}
