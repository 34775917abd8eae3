namespace Game.Model;

/// <summary>
/// A boost that runs until a stored UTC time. Nothing happens when it ends: whoever cares asks. A stored end is kept as it
/// is, however far ahead: under a clock that was set back, the boost lasts longer, which takes nothing from the player.
/// </summary>
public abstract class TimedBoost(string key)
{
    long _readAtVersion = -1;
    DateTime? _end;

    public PrefHolder<DateTime?> Until { get; } = TravelerSettings.GetPref<DateTime?>(key, null);

    /// <summary>The value of <see cref="Until"/>, parsed again only when the store has changed: every car asks in every frame.</summary>
    public DateTime? End
    {
        get
        {
            if (_readAtVersion != KeyValueStore.Version) (_end, _readAtVersion) = (Until.Get(), KeyValueStore.Version);
            return _end;
        }
    }

    public DateTime GetUntil() => End ?? Clock.UtcNow;

    public virtual bool Check(DateTime time) => End > time;

    protected void Extend(float seconds, float mostSecondsAhead)
    {
        var now = Clock.UtcNow;
        double ahead = Math.Max(0, (GetUntil() - now).TotalSeconds) + seconds;
        if (mostSecondsAhead > 0) ahead = Math.Min(ahead, mostSecondsAhead);

        // Grants add up without end; this only keeps the sum within what a date can hold.
        ahead = Math.Clamp(ahead, 0, (DateTime.MaxValue - now).TotalSeconds / 2);
        Until.Set(now.AddMilliseconds(Math.Round(ahead * 1000)), false);
    }
}
