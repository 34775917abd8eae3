namespace Drovanite.Engine;

/// <summary>A date in 64 bits: ticks in the low 62, then a bit for UTC and one for local. A local date holds its instant in UTC.</summary>
public static class PackedDate
{
    const long UtcBit = 1L << 62;
    const long LocalBit = long.MinValue;
    const long TicksMask = UtcBit - 1;

    public static long Pack(DateTime date) => date.Kind switch
    {
        DateTimeKind.Utc => date.Ticks | UtcBit,
        DateTimeKind.Local => ((date.Ticks - OffsetAt(date.Ticks, DateTimeKind.Unspecified)) & TicksMask) | LocalBit,
        _ => date.Ticks,
    };

    public static DateTime Unpack(long packed) =>
        TryUnpack(packed, out var date) ? date : throw new ArgumentOutOfRangeException(nameof(packed), packed, "Not a packed date.");

    public static bool TryUnpack(long packed, out DateTime date)
    {
        long ticks = packed & TicksMask;
        var kind = packed < 0 ? DateTimeKind.Local : packed >= UtcBit ? DateTimeKind.Utc : DateTimeKind.Unspecified;
        if (kind == DateTimeKind.Local)
        {
            // East of Greenwich the first local hours of year 1 lie before tick 0, and were wrapped round.
            if (ticks > UtcBit - TimeSpan.TicksPerDay) ticks -= UtcBit;
            ticks = Math.Max(0, ticks + OffsetAt(ticks, DateTimeKind.Utc));
        }
        bool isDate = ticks <= DateTime.MaxValue.Ticks;
        date = isDate ? new DateTime(ticks, kind) : default;
        return isDate;
    }

    static long OffsetAt(long ticks, DateTimeKind kind) =>
        Clock.Zone.GetUtcOffset(new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), kind)).Ticks;
}
