/*
 * Fills the panel whenever it is enabled, from the level that was granted last, and reports that
 * level to tracking. The amounts are worked out from the level for display, and SetLevel itself
 * adds nothing to a balance.
 */
using Game.Logic.Leveling;
using Game.Logic.Pricing;

namespace Game.Screens;

/// <summary>Lists what a level has just granted.</summary>
public sealed class LevelUpScreen : Component
{
    public required Text levelNumber;
    public required LevelUpReward lanes;
    public required LevelUpReward pads;
    public required LevelUpReward gems;
    public required LevelUpReward cash;

    public void SetLevel(Level level)
    {
        levelNumber.Value = $"{level.Number}";
        // The rewards are looked up by index, while the text and the tracking use the level's
        // Number.
        pads.SetAmount(EconomyHelpers.GetPadReward(level.index));
        lanes.SetAmount(EconomyHelpers.GetLaneReward(level.index));
        gems.SetAmount(EconomyHelpers.GetGemReward(level.index));
        cash.SetAmount(EconomyHelpers.GetCashReward(level.index));
        Tracking.Instance.Track("level_up", "level", level.Number);
        Tracking.Instance.SetUserProperty("current_level", level.Number);
    }

    protected override void OnEnabled()
    {
        // Not the current level, which may be several popups further on.
        SetLevel(LevelController.Instance.LastGranted);
        WteStoreController.Instance.Check();
    }
}
