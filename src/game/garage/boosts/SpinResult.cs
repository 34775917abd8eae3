/*
 * Maps a wheel prize or a price to the reward popup state that presents it, through two overloads
 * of one extension method.
 */
namespace Game.Screens.Spinner;

/// <summary>A prize of the lucky wheel.</summary>
public enum SpinResult { TimeWarpSmall, TimeWarpLarge, Crates, Gems, Multiplier, DoubleSpeed }

/// <summary>Which reward popup shows a prize.</summary>
public static class SpinResultHelpers
{
    /// <summary>
    /// Null for a price in another currency, such as wrenches, so the caller must be ready to have
    /// no popup to show.
    /// </summary>
    public static RewardStates.State? ToReward(this Price? price) =>
        price.IsCash() ? RewardStates.State.SomeCash : price.IsGems() ? RewardStates.State.Gems : null;

    public static RewardStates.State ToReward(this SpinResult result) => result switch
    {
        SpinResult.TimeWarpSmall => RewardStates.State.TimeWarp1,
        SpinResult.TimeWarpLarge => RewardStates.State.TimeWarp2,
        SpinResult.Crates => RewardStates.State.Crates,
        SpinResult.Gems => RewardStates.State.Gems,
        SpinResult.Multiplier => RewardStates.State.Earnings,
        SpinResult.DoubleSpeed => RewardStates.State.SpeedBoost,
        _ => throw new ArgumentOutOfRangeException(nameof(result)),
    };
}
