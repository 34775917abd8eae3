/*
 * Shows one upgrade listing and passes its purchase on. UpgradeStore fills the row through SetItem
 * and listens to onGrant. A purchase sends the stored item there, upon which the store records it
 * as owned and builds new rows, so this one need not refresh itself. A failed purchase leads to
 * the wrench shop.
 */
using Game.Logic.Upgrades;

namespace Game.Screens.Upgrades;

/// <summary>One row of the upgrade store: a step that is owned, next to buy, or locked.</summary>
public sealed class StoreUpgrade : Component
{
    public sealed class StoreUpgradeEvent : Signal<UpgradeListing>;

    public required CurrencyButton wrenches;
    public required SceneObject owned;
    public required SceneObject locked;
    public required Text titleText;
    public required Text descriptionText;
    public required Text percentText;
    public required Image icon;
    public readonly StoreUpgradeEvent onGrant = new();
    public UpgradeListing item = null!;

    public void SetItem(UpgradeListing listing)
    {
        item = listing;
        var group = listing.group;
        icon.Sprite = group.icon;
        icon.SceneObject.SetActive(group.icon is not null);
        titleText.Value = listing.GetTitle();
        descriptionText.Value = listing.GetDescription();
        percentText.Value = $"{listing.GetPercent()}%";
        percentText.SceneObject.SetActive(group.showPercent);

        // Null plus one stays null, so a group with nothing owned starts at 0. With index 2 owned,
        // next is 3: rows 0 to 2 are owned, 3 can be bought, and 4 onwards are locked.
        int next = group.Owned?.index + 1 ?? 0;
        wrenches.Amount = listing.amount;
        wrenches.SceneObject.SetActive(listing.index == next);
        locked.SetActive(listing.index > next);
        owned.SetActive(listing.index < next);
    }

    public void OnPurchase(Price price) => onGrant.Invoke(item);

    public void OnPurchaseFail(Price price) => GameStates.Instance.RequestState(GameStates.State.WrenchShop);
}
