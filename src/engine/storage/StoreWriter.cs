namespace Drovanite.Engine;

/// <summary>Writes the newest snapshot it was offered. One that can't be written stays on offer until a newer one replaces it.</summary>
sealed class StoreWriter(StoreFile file)
{
    readonly Lock _writing = new();
    KeyValuePair<string, object>[]? _offered;
    volatile bool _isQueued;
    volatile bool _isFailing;

    public bool IsFailing => _isFailing;

    public void Offer(KeyValuePair<string, object>[] snapshot) => Interlocked.Exchange(ref _offered, snapshot);

    public void WriteSoon()
    {
        if (_isQueued) return;
        _isQueued = true;
        Task.Run(WriteNow);
    }

    /// <summary>Waits for a write under way, then writes what is on offer on the calling thread.</summary>
    public void WriteNow()
    {
        lock (_writing)
        {
            _isQueued = false;
            if (Interlocked.Exchange(ref _offered, null) is { } snapshot) Write(snapshot);
        }
    }

    /// <summary>Makes sure that nothing is written after the run has ended.</summary>
    public void Abandon()
    {
        lock (_writing) _offered = null;
    }

    void Write(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Write(snapshot);
            if (_isFailing) Log.Info($"{KeyValueStore.FileName} is being saved again.");
            _isFailing = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Interlocked.CompareExchange(ref _offered, snapshot, null);
            if (!_isFailing) Log.Error($"Could not save {KeyValueStore.FileName}, and will keep trying: {error.Message}");
            _isFailing = true;
        }
    }
}
