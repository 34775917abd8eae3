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
