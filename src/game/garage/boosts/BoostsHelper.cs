/*
 * Turns rewards into currency, crates and timed boosts, and queues the messages and effects that
 * go with some of them. The Get methods only work out an amount through EarningsOver, while
 * TimeWarp also pays it. GrantSpin maps each spin result to one of these grants.
 */
using Game.Screens.Bonus;
using Game.Screens.Spinner;

namespace Game.Logic;

/// <summary>The grants shared by everything that rewards the player. They work in any scene.</summary>
public static class BoostsHelper
{
    /// <summary>What all owned cars, parked ones too, would earn in that time without boosts. Each is truncated by itself.</summary>
    public static UInt128 GetCashSeconds(uint seconds) => EarningsOver(seconds);

    /// <summary>
    /// The decimal factor keeps the product from wrapping as a uint: 100,000,000 minutes are
    /// 6,000,000,000 seconds, above the limit of 4,294,967,295.
    /// </summary>
    public static UInt128 GetCashMinutes(uint minutes) => EarningsOver(minutes * 60m);

    public static UInt128 GetTimeWarp(uint hours) => EarningsOver(hours * 3600m);

    public static UInt128 TimeWarp(uint hours)
    {
        // Worked out once, so the amount tracked, paid and shown is the same.
        var amount = GetTimeWarp(hours);
        Tracking.Instance.Track("time_warp", "hours", hours, "amount", amount);
        Cash(amount);
        BigWordsController.EnqueueCash(amount);
        ParticleHelpers.Queue(ParticleController.Instance.OrNull()?.cashCollect);
        return amount;
    }

    public static void EpicCrates(uint count)
    {
        // Each crate draws its own item, but one message covers them all.
        for (uint i = 0; i < count; i++) TravelController.SpawnBox(TravelerSettings.Active.SelectDrop(JsonBox.BoxStyle.Epic));
        BigWordsController.Enqueue(BigWordsState.State.Crates);
    }

    public static void MysteryCrate(TravelerItem car) => TravelController.SpawnBox(car, JsonBox.BoxStyle.Mystery);

    public static void Multiplier(float seconds) => BonusMults.Instance.Add(seconds);

    public static void DoubleSpeed(float seconds) => Screens.Double.DoubleSpeed.Instance.Add(seconds);

    public static void Cash(UInt128 amount) => CurrencyExtensions.Cash.Add(amount).AndSave();

    public static void Gems(ulong count) => CurrencyExtensions.Gems.Add(count).AndSave();

    /// <summary>
    /// A negative count becomes 0, so it can't take wrenches away.
    /// </summary>
    public static void Wrenches(long count) => CurrencyExtensions.Wrenches.Add(ulong.CreateSaturating(count)).AndSave();

    public static void GrantSpin(SpinResult result)
    {
        switch (result)
        {
            case SpinResult.TimeWarpSmall: TimeWarp(4); break;
            case SpinResult.TimeWarpLarge: TimeWarp(24); break;
            case SpinResult.Crates: EpicCrates(4); break;
            case SpinResult.Gems: Gems(20); break;
            case SpinResult.Multiplier: Multiplier(60); break;
            case SpinResult.DoubleSpeed: DoubleSpeed(150); break;
            // A result without a case throws, so a new one can't pass without a reward unnoticed.
            default: throw new ArgumentOutOfRangeException(nameof(result));
        }
    }

    /// <summary>
    /// Cars earning 10 and 3 a second make 600 + 180 = 780 over 60 seconds. Without cars the sum is
    /// zero.
    /// </summary>
    static UInt128 EarningsOver(decimal seconds) =>
        TravelController.Json.travelers.Select(car => Saturating.Grow(car.Item.GetRewardsPerSecond(), seconds))
            .Aggregate(UInt128.Zero, Saturating.Add);
}
