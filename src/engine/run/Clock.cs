namespace Drovanite.Engine;

/// <summary>The one clock: wall time, the time zone and game time, all from the run's <see cref="TimeProvider"/>.</summary>
public static class Clock
{
    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta => Run.Current.Time.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static double GameTime => Run.Current.Time.GameTime;

    /// <summary>Real seconds that this frame covers, neither scaled nor capped.</summary>
    public static float RealDelta => Run.Current.Time.RealDelta;

    /// <summary>Real seconds from the start to the beginning of this frame.</summary>
    public static double RealTime => Run.Current.Time.RealTime;

    public static long FrameNumber => Run.Current.Time.FrameNumber;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale
    {
        get => Run.Current.Time.Scale;
        set => Run.Current.Time.Scale = value;
    }

    /// <summary>Above 0, a long frame is played as several of about this rate, of which only the last is drawn.</summary>
    public static int LeastFrameRate
    {
        get => Run.Current.Time.LeastFrameRate;
        set => Run.Current.Time.LeastFrameRate = value;
    }

    public static TimeProvider Provider => Run.Current.Options.Time;
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>A time of unspecified kind counts as UTC.</summary>
    public static DateTime ToLocal(DateTime time) => time.Kind == DateTimeKind.Local
        ? time
        : Shift(time, Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)), DateTimeKind.Local);

    /// <summary>A time of unspecified kind counts as local.</summary>
    public static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : Shift(time, -Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}

sealed class FrameTime(TimeProvider provider)
{
    const float LongestFrame = 0.1f;

    long _lastStamp = provider.GetTimestamp();
    float _unscaledDelta;

    public float Scale { get; set; } = 1;
    public int LeastFrameRate { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public long FrameNumber { get; private set; }

    /// <summary>Takes the time since the last call, and returns the number of equal frames to play it in.</summary>
    public int Measure()
    {
        double real = Lap(), played = Math.Min(real, LongestFrame);
        int frames = Math.Max(1, (int)Math.Round(played * LeastFrameRate));
        (RealDelta, _unscaledDelta) = ((float)(real / frames), (float)(played / frames));
        return frames;
    }

    public void Advance()
    {
        Delta = _unscaledDelta * Scale;
        GameTime += Delta;
        FrameNumber++;
    }

    /// <summary>Lets a pause count as real time without making the next frame a long one.</summary>
    public void SkipGap() => Lap();

    double Lap()
    {
        long stamp = provider.GetTimestamp();
        double seconds = Math.Max(0, provider.GetElapsedTime(_lastStamp, stamp).TotalSeconds);
        _lastStamp = stamp;
        RealTime += seconds;
        return seconds;
    }
}
