using Game.Logic;
using Game.Screens.Bonus;
using Game.Screens.Double;

namespace Game.Model;

/// <summary>The lap engine. Laps are counted from the clock, never from a car's movement.</summary>
public static partial class TravelHelpers
{
    public static bool IsPlaced(this JsonTraveler car) => car.stats.placedAt != 0;

    /// <summary>Sends the car to the track, if a lane is free, or calls it back. A recalled car loses the lap it was driving.</summary>
    public static void Place(this JsonTraveler car, bool placed)
    {
        if (placed == car.IsPlaced() || (placed && TravelController.Instance.IsTrackFull)) return;
        (car.stats.placedAt, car.stats.laps, car.stats.lastLap) = (placed ? Clock.UtcNow.Ticks : 0, 0, 0);
        car.NotifyPlaced(placed);
        if (placed) ParticleController.Instance.trackPulse.Play();
    }

    /// <summary>Pays for the laps that have ended since the last call, and returns how far the present one has got, from 0 to 1.</summary>
    public static float GetNorm(this JsonTraveler car)
    {
        if (!car.IsPlaced()) return 0;
        long now = Clock.UtcNow.Ticks;
        float half = EconomyHelpers.GetLapTime(car.Item) * 0.5f / Clock.Scale;
        long halfTicks = Math.Max(WholeMilliseconds(half), TimeSpan.TicksPerMillisecond);
        long speedEnd = DoubleSpeed.Instance.End?.Ticks ?? 0;

        // A lap is a short one when double speed lasts for all of it.
        var tally = new LapTally(car, LapStart(car, now));
        tally.Drive(halfTicks, until: Math.Min(now, speedEnd));
        bool isShort = speedEnd >= tally.Time + halfTicks;
        if (!isShort) tally.Drive(2 * halfTicks, until: now);

        car.stats.lastLap = tally.Time;
        if (tally.Laps is { } laps) car.NotifyLap(laps);
        return (float)(TimeSpan.FromTicks(now - tally.Time).TotalSeconds / (isShort ? half : half + half));
    }

    /// <summary>
    /// Roughly what the car earned while the game was closed, after which it drives on from somewhere in a lap.
    /// The boosts count in full, beyond <paramref name="maxMinutes"/>. The caller saves the record.
    /// </summary>
    public static UInt128 GetRoughRewards(this JsonTraveler car, long maxMinutes)
    {
        if (!car.IsPlaced()) return 0;
        long now = Clock.UtcNow.Ticks, start = LapStart(car, now);
        float lapTime = EconomyHelpers.GetLapTime(car.Item);
        double reward = EconomyHelpers.GetLapReward(car.Item);

        var span = TimeSpan.FromTicks(Math.Min(now - start, WholeMilliseconds(Math.Max(0, maxMinutes) * 60.0)));
        double laps = span.TotalDays * (86400 / lapTime), extraLaps = LapsUnder(DoubleSpeed.Instance);
        double bonus = LapsUnder(BonusMults.Instance) * reward * (LimitedBonusScreen.CurrentMultiplier - 1.0);
        double cash = laps * reward + extraLaps * reward + bonus;

        // A lap never began before the car set out, where a long one would reach back to an impossible time.
        car.stats.lastLap = now - Math.Min(WholeMilliseconds(Dice.Range(0, lapTime)), now - start);
        car.stats.laps += int.CreateSaturating(laps + extraLaps);
        return Saturating.ToAmount(cash * MergeSubscriptions.Instance.OfflineMult);

        double LapsUnder(TimedBoost boost) =>
            TimeSpan.FromTicks(Math.Clamp(boost.End?.Ticks ?? 0, start, now) - start).TotalSeconds / lapTime;
    }

    /// <summary>A lap too long for a decimal earns less than a billionth of a coin a second.</summary>
    public static decimal GetRewardsPerSecond(this TravelerItem item) =>
        EconomyHelpers.GetLapTime(item) is var lapTime && lapTime < 7.9e28f ? 1 / (decimal)lapTime * EconomyHelpers.GetLapReward(item) : 0;

    public static UInt128 GetRewards(this TravelerItem item, float seconds) =>
        Saturating.Grow(item.GetRewardsPerSecond(), Saturating.ToDecimal(seconds));

    public static TravelerItem? GetNext(this TravelerItem item) => TravelerSettings.Active.GetTraveler(item.index + 1);

    public static TravelerItem? GetPrev(this TravelerItem item) => TravelerSettings.Active.GetTraveler(item.index - 1);

    /// <summary>Never later than now: after the clock is set back, the car drives on from the new time.</summary>
    static long LapStart(JsonTraveler car, long now) => Math.Min(car.stats.lastLap > 0 ? car.stats.lastLap : car.stats.placedAt, now);

    /// <summary>In ticks, and short enough to add to a date.</summary>
    static long WholeMilliseconds(double seconds) =>
        (long)Math.Round(Math.Min(seconds, 1e10) * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond;

    /// <summary>Counts laps by division, so that its cost does not grow with their number.</summary>
    struct LapTally(JsonTraveler car, long start)
    {
        /// <summary>When the last counted lap ended, in ticks.</summary>
        public long Time { get; private set; } = start;

        public List<Lap>? Laps { get; private set; }

        public void Drive(long lapTicks, long until)
        {
            if (until - Time < lapTicks) return;
            Count(lapTicks, Math.Min(until, BonusMults.Instance.End?.Ticks ?? 0), LimitedBonusScreen.CurrentMultiplier);
            Count(lapTicks, until, 1);
        }

        void Count(long lapTicks, long until, float multiplier)
        {
            long count = (until - Time) / lapTicks;
            if (count <= 0) return;
            Time += count * lapTicks;
            car.stats.laps += count;
            (Laps ??= []).Add(new Lap(car, new DateTime(Time, DateTimeKind.Utc), multiplier, count));
        }
    }
}
