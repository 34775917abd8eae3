namespace Merch;

/// <summary>The state of all merchandise. Every change but the selection is stored and flushed at once.</summary>
public interface IMerchSystem
{
    MerchResults Query(MerchQuery query);

    MerchState GetState(MerchItem item);

    MerchItem? Find(string? id);

    MerchGroup? GetGroup(MerchItem item);

    /// <summary>The granted items, then those for sale.</summary>
    IEnumerable<MerchItem> GetItems(MerchGroup group);

    bool IsLocked(MerchItem item);

    void SetLocked(MerchItem item, bool locked);

    bool IsAcquired(MerchItem item);

    void SetAcquired(MerchItem item, bool acquired);

    bool IsEquipped(MerchItem item);

    /// <summary>Does nothing to an item that isn't owned.</summary>
    void SetEquipped(MerchItem item, bool equipped);

    /// <summary>Always null for a group that allows several.</summary>
    MerchItem? GetEquippedSingle(MerchGroup group);

    bool IsSelected(MerchItem item);

    void SetSelected(MerchItem? item);

    /// <summary>Whether the item has a price in that currency which the balance covers.</summary>
    bool CanPurchase(MerchItem item, Currency? currency);

    /// <summary>False, with nothing spent, for an item that is owned already or can't be paid for.</summary>
    bool AttemptPurchase(MerchItem item, Currency? currency);

    void Save();
}
