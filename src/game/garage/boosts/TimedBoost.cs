namespace Game.Model;

/// <summary>A boost that runs until a stored UTC time. Nothing happens when it ends: whoever cares asks.</summary>
public abstract class TimedBoost(string key)
{
    static readonly TimeSpan Longest = TimeSpan.FromDays(1);

    /// <summary>What is left of a boost that seems to outlast the longest, as after the clock is set far back.</summary>
    static readonly TimeSpan Allowance = TimeSpan.FromHours(1);

    long _readAtVersion = -1;
    DateTime? _end;

    public PrefHolder<DateTime?> Until { get; } = TravelerSettings.GetPref<DateTime?>(key, null);

    /// <summary>The value of <see cref="Until"/>, parsed again only when the store has changed: every car asks in every frame.</summary>
    public DateTime? End
    {
        get
        {
            if (_readAtVersion != KeyValueStore.Version) (_end, _readAtVersion) = (Until.Get(), KeyValueStore.Version);
            if (_end - Clock.UtcNow > Longest) Until.Set(_end = Clock.UtcNow + Allowance);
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
        ahead = Math.Clamp(ahead, 0, Longest.TotalSeconds);
        Until.Set(now.AddMilliseconds(Math.Round(ahead * 1000)), false);
    }
}
