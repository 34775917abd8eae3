namespace Game.Screens.Bonus;

public sealed class BonusText : BoostText
{
    protected override TimedBoost Boost => BonusMults.Instance;

    /// <summary>The track upgrade and the running bonus together.</summary>
    public static float GetMultiplier() =>
        (1 + (TravelerSettings.Active.trackUpgrades.Owned?.factor ?? 0)) * BonusMults.Instance.MultiplierAt(Clock.UtcNow);
}
