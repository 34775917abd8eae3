/*
 * Keeps the values loaded from the store file and decides when they go back to disk. Changes raise
 * Version, and RequestSave only sets a flag. The end of a frame turns that flag into a snapshot
 * written in the background, while a pause or Dispose saves on the calling thread, requested or
 * not.
 */
namespace Drovanite.Engine;

/// <summary>The key-value store in memory. It hands the writer snapshots, and takes them only between frames.</summary>
sealed class OpenStore : IDisposable
{
    const double RetrySeconds = 2;

    readonly Dictionary<string, object> _values;
    readonly Dictionary<string, Func<string>> _deferred = [];
    readonly StoreWriter _writer;
    long _snapshotVersion;
    double _retryAt;
    bool _saveRequested;
    bool _closed;

    public OpenStore(Run run)
    {
        var file = new StoreFile(Path.Combine(run.DataDirectory, KeyValueStore.FileName), run.App.StoredForms);
        _writer = new StoreWriter(file);
        _values = file.Load(out bool repaired);
        // Version 1 differs from the snapshot version 0, so the first frame's end writes the
        // repaired values back.
        if (repaired) (Version, _saveRequested) = (1, true);
        run.FrameEnded += EndFrame;
        run.Paused += SaveAndWait;
    }

    public long Version { get; private set; }
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>
    /// The first read runs the deferred write and keeps its text. Version stays, since TryDefer
    /// already counted the change.
    /// </summary>
    public object? Find(string key) =>
        _deferred.Count > 0 && _deferred.Remove(key, out var write) ? _values[key] = write() : _values.GetValueOrDefault(key);

    /// <summary>Fails, changing nothing, unless the key already holds a text.</summary>
    public bool TryDefer(string key, Func<string> write)
    {
        if (_values.GetValueOrDefault(key) is not string) return false;
        _deferred[key] = write;
        Version++;
        return true;
    }

    public void Put(string key, object value)
    {
        _deferred.Remove(key);
        _values[key] = value;
        Version++;
    }

    public void Remove(string key)
    {
        _deferred.Remove(key);
        if (_values.Remove(key)) Version++;
    }

    public void Clear()
    {
        _deferred.Clear();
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
        // With nothing new, only a failed write is repeated: one queued at 10 s is tried again at
        // the first frame to end from 12 s on.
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
        // Must not defer a new key from within a write, as that would break this enumeration.
        foreach (var (key, write) in _deferred) _values[key] = write();
        _deferred.Clear();
        // A copy, because the writer sorts it, possibly on another thread, while the dictionary
        // goes on changing.
        _writer.Offer([.. _values]);
        return true;
    }
}
