using Game.Logic.Upgrades;

namespace Game.Screens.Upgrades;

/// <summary>Sells the steps of the track upgrades and of the discounts, in order, for wrenches.</summary>
public sealed class UpgradeStore : Component
{
    static readonly RunLocal<EventHandler<UpgradeListing>?> _onUpgrade = new();

    public required Template<StoreUpgrade> template;

    /// <summary>Its first child is a heading, and stays.</summary>
    public required Transform list;

    public static event EventHandler<UpgradeListing>? onUpgrade
    {
        add => _onUpgrade.Value += value;
        remove => _onUpgrade.Value -= value;
    }

    public void Populate()
    {
        ClearItems();
        foreach (var listing in TravelerSettings.Active.GetAllUpgrades())
        {
            var row = template.Place(list);
            row.SetItem(listing);
            row.onGrant.Add(_OnGrant);
        }
    }

    public void ClearItems()
    {
        foreach (var row in list.SceneObject.Children.Skip(1).ToArray()) row.DestroyNow();
    }

    public void _OnGrant(UpgradeListing listing)
    {
        listing.group.Owned = listing;
        Populate();
        ParticleHelpers.Queue(ParticleController.Instance.trackLevelUp);
        _onUpgrade.Value?.Invoke(this, listing);
    }

    protected override void OnEnabled() => Populate();
}

/// <summary>Marks the upgrade store's panel.</summary>
public sealed class UpgradeScreen : Component;
