/*
 * Pays out a finished race. Set hides every row, loops over the tier's rewards and, for each,
 * fills a row and grants through BoostsHelper, then handles crates and the staged road pickups
 * last. Those pickups are read once before the loop, so the amounts shown and the amounts
 * committed are the same.
 */
using Game.Logic;
using Game.Logic.Stats;
using NightDrive.Logic;
using Scripts.Pickups;

namespace NightDrive.Screens.Finish;

/// <summary>Grants a tier's rewards along with what was picked up on the road, and lists them.</summary>
public sealed class NightDriveRewardSection : Component
{
    /// <summary>
    /// Used for both the row and the grant, so the two agree. The amount in the tier's reward is
    /// not read for either boost.
    /// </summary>
    const uint DoubleSpeedSeconds = 160;
    const uint MultiplierSeconds = 60;

    public required LevelUpReward cashAmount;

    /// <summary>The row of the cash multiplier.</summary>
    public required LevelUpReward cash;

    /// <summary>The row of double speed.</summary>
    public required LevelUpReward boost;

    public required LevelUpReward crates;
    public LevelUpReward? wrenches;

    /// <summary>Gives the cash of the tier's last cash reward. Cash goes by the best car ever owned, whichever was raced.</summary>
    public ulong Set(TravelerItem car, NightDriveRewardTier tier)
    {
        foreach (var row in new[] { cashAmount, cash, boost, crates, wrenches }) row?.SceneObject.SetActive(false);

        decimal income = LifetimeStats.Active.GetTopCar(limited: false)!.GetRewardsPerSecond();
        var (roadCash, roadWrenches) = (Game.CurrencyExtensions.Cash.Staged(), Game.CurrencyExtensions.Wrenches.Staged());
        // Crates from the road and the tier are summed first: 3 picked up plus a reward of 2 give
        // one row of 5 and one grant of 5.
        uint crateCount = (uint)PickupPopups.Instance.cratesAcquired;
        ulong paid = 0;
        foreach (var (type, amount) in tier.rewards)
        {
            switch (type)
            {
                case NightDriveRewardType.CashSeconds:
                    paid = Saturating.ToUInt64(Saturating.Grow(income, amount));
                    cashAmount.SetAmount(paid, roadCash);
                    BoostsHelper.Cash(paid);
                    break;
                case NightDriveRewardType.Crates:
                    crateCount += amount;
                    break;
                case NightDriveRewardType.SpeedBoostStandard:
                    boost.SetAmount(DoubleSpeedSeconds);
                    BoostsHelper.DoubleSpeed(DoubleSpeedSeconds);
                    break;
                case NightDriveRewardType.CashMultStandard:
                    cash.SetAmount(MultiplierSeconds);
                    BoostsHelper.Multiplier(MultiplierSeconds);
                    break;
                // A new reward type needs its own case here, or Set throws before it reaches the
                // crates and the commits.
                default:
                    throw new ArgumentOutOfRangeException(nameof(tier), type, "The tier has a reward of no known type.");
            }
        }

        // The row is optional, but the wrenches are committed below with or without it.
        wrenches?.SetAmount(roadWrenches);
        crates.SetAmount(crateCount);
        if (crateCount != 0) BoostsHelper.EpicCrates(crateCount);
        Game.CurrencyExtensions.Cash.Commit(roadCash);
        Game.CurrencyExtensions.Wrenches.Commit(roadWrenches);
        return paid;
    }
}
