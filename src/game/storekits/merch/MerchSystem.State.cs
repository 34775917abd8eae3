/*
 * Keeps the flags of merchandise as preference entries under keys built by GetKey, and carries out
 * purchases. Setters write an entry and then call Save, which flushes the preferences and raises
 * the change events, unless grants are being applied. The selection lives in a property instead
 * and only raises the events. Equipping requires ownership, so buying an item and putting it on
 * are separate calls.
 */
namespace Merch;

// What is locked, owned, equipped and selected, and buying.
public sealed partial class MerchSystem
{
    const string LockedName = "locked";
    const string AcquiredName = "acquired";
    const string MultiName = "equipped_multi";
    const string SingleName = "equipped_single";

    /// <summary>Kept in memory only.</summary>
    public MerchItem? Selected { get; private set; }

    public static string GetKey(string name, string id) => $"merch_{name}_{id}";

    public MerchState GetState(MerchItem item) => MerchResult.GetState(this, item, MerchState.PricedBy(GetListing(item)));

    /// <summary>
    /// An entry that was never written reads as locked, so an item in a lockable group stays locked
    /// until SetLocked stores false. An item with no group is never locked.
    /// </summary>
    public bool IsLocked(MerchItem item) => item.Group is { Lockable: true } && Prefs.GetBool(GetKey(LockedName, item.Id), true);

    public void SetLocked(MerchItem item, bool locked)
    {
        if (item.Group is not { Lockable: false }) Store(LockedName, item, locked);
    }

    public bool IsAcquired(MerchItem item) => Prefs.GetBool(GetKey(AcquiredName, item.Id));

    public void SetAcquired(MerchItem item, bool acquired)
    {
        if (acquired != IsAcquired(item)) Store(AcquiredName, item, acquired);
    }

    /// <summary>
    /// A single-equip group has one entry holding the id of its equipped item, so equipping B
    /// replaces A in one write. Other items each have a flag of their own.
    /// </summary>
    public bool IsEquipped(MerchItem item) =>
        item.Group is { SingleEquip: true } group ? EquippedId(group) == item.Id : Prefs.GetBool(GetKey(MultiName, item.Id));

    public void SetEquipped(MerchItem item, bool equipped)
    {
        if (equipped == IsEquipped(item) || !IsAcquired(item)) return;
        if (item.Group is not { SingleEquip: true } group) Store(MultiName, item, equipped);
        else if (equipped) PutOn(item, group);
        else TakeOff(item, group);
    }

    public MerchItem? GetEquippedSingle(MerchGroup group) => group.SingleEquip ? Find(EquippedId(group)) : null;

    public bool IsSelected(MerchItem item) => Selected == item;

    public void SetSelected(MerchItem? item)
    {
        if (item == Selected) return;
        (var previous, Selected) = (Selected, item);
        Notify(item, previous);
    }

    public Price? FindPrice(MerchItem item, Currency? currency) =>
        currency is null ? null : MerchState.PricedBy(GetListing(item)).Prices.FirstOrDefault(price => price.Currency == currency);

    public bool CanPurchase(MerchItem item, Currency? currency) => FindPrice(item, currency) is { CanAfford: true };

    public bool AttemptPurchase(MerchItem item, Currency? currency)
    {
        if (IsAcquired(item) || FindPrice(item, currency)?.Purchase() is not { Success: true } payment) return false;

        // Saved first, so that a listener's error can't leave the item owned and its price unpaid.
        payment.AndSave();
        SetAcquired(item, true);
        return true;
    }

    string? EquippedId(MerchGroup group) => Prefs.GetString(GetKey(SingleName, group.Id)) is { Length: > 0 } id ? id : null;

    void PutOn(MerchItem item, MerchGroup group)
    {
        // Read before the write below, after which this would return the new item. Passing it to
        // Save lets the replaced item raise its own event too.
        var previous = GetEquippedSingle(group);
        Prefs.SetString(GetKey(SingleName, group.Id), item.Id);
        Save(item, previous);
    }

    void TakeOff(MerchItem item, MerchGroup group)
    {
        if (group.RequiredEquip)
        {
            Log.Warning("Refused to unequip required item");
            return;
        }

        // SetEquipped gets here only when this item is the equipped one, so the group's entry
        // holds its id and no other item's.
        Prefs.DeleteKey(GetKey(SingleName, group.Id));
        Save(item);
    }

    void Store(string name, MerchItem item, bool value)
    {
        Prefs.SetBool(GetKey(name, item.Id), value);
        Save(item);
    }
}
