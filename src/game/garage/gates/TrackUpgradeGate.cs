using Game.Screens.Upgrades;

namespace Game;

/// <summary>Opens once enough upgrades of both kinds are owned. It waits for the idle garage, so that the player sees it happen.</summary>
public sealed class TrackUpgradeGate : ActiveGate
{
    public int level;

    public override bool? Check()
    {
        if (GameStates.Instance.State != GameStates.State.Play) return null;
        var economy = TravelerSettings.Active;
        return economy.trackUpgrades.GetOwnedUpgrades().Count() + economy.discounts.GetOwnedUpgrades().Count() >= level;
    }

    public override void DidRegister()
    {
        GameStates.Instance.OnChange += OnChange;
        UpgradeStore.onUpgrade += OnChange;
    }

    public override void WillUnregister()
    {
        GameStates.Instance.OnChange -= OnChange;
        UpgradeStore.onUpgrade -= OnChange;
    }

    void OnChange<T>(object? sender, T change) => RequestCheck();
}
