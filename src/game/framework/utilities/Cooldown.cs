namespace Util;

/// <summary>A rest between two uses of something, which holds across restarts. It is half an hour unless one is given.</summary>
public sealed class Cooldown(string key, TimeSpan? cooldown = null)
{
    public readonly string key = key;
    public readonly TimeSpan cooldown = cooldown ?? TimeSpan.FromMinutes(30);

    (Run?, long Version) _readAt;
    DateTime? _lastUse;

    public void Use() => VostrelPrefs.Default.SetDateTime(key, Clock.UtcNow).Save();

    public bool IsReady(out TimeSpan remaining)
    {
        remaining = TimeSpan.Zero;

        // Buttons ask in every frame, so the date is parsed again only when the store has changed.
        var store = (Run.Current, KeyValueStore.Version);
        if (_readAt != store || _lastUse > Clock.UtcNow) (_lastUse, _readAt) = (VostrelPrefs.Default.GetPastTime(key), store);
        if (_lastUse is not { } lastUse) return true;
        var elapsed = Clock.UtcNow - lastUse;
        if (elapsed > cooldown) return true;
        remaining = cooldown - elapsed;
        return false;
    }
}
