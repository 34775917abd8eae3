namespace Merch;

/// <summary>An item's flags at one moment, with its prices if it is for sale.</summary>
public readonly record struct MerchState(
    bool Locked, bool Selected, bool Acquired, bool Equipped, Price? MainPrice, List<Price>? ExtraPrices)
{
    /// <summary>The main price first.</summary>
    internal IEnumerable<Price> Prices => (ExtraPrices ?? []).Prepend(MainPrice).OfType<Price>();

    public override string ToString() => $"Locked: {Locked}, Selected: {Selected}, Acquired: {Acquired}, Equipped: {Equipped}";

    internal static MerchState PricedBy(MerchListing? listing) =>
        new() { MainPrice = listing?.MainPrice, ExtraPrices = listing?.ExtraPrices };
}

/// <summary>An item and its state. The default has no item.</summary>
public readonly record struct MerchResult(MerchItem? Item, MerchState State)
{
    public MerchResult(IMerchSystem system, MerchGroup group, MerchGrant grant) : this(grant, GetState(system, grant, default)) { }

    public MerchResult(IMerchSystem system, MerchGroup group, MerchListing listing)
        : this(listing, GetState(system, listing, MerchState.PricedBy(listing))) { }

    /// <summary>The state with its four flags brought up to date.</summary>
    public static MerchState GetState(IMerchSystem system, MerchItem item, MerchState state) => state with
    {
        Locked = system.IsLocked(item),
        Selected = system.IsSelected(item),
        Acquired = system.IsAcquired(item),
        Equipped = system.IsEquipped(item),
    };

    /// <summary>The same item, in whatever state.</summary>
    public static bool RoughlyEqual(MerchResult a, MerchResult b) => a.Item?.Id == b.Item?.Id;

    public override string ToString() => $"Item: {Item}, State: {State}";
}

public sealed class MerchResults(MerchQuery query, IReadOnlyList<MerchResult> results) : IReadOnlyList<MerchResult>
{
    public MerchQuery Query => query;
    public IReadOnlyList<MerchResult> Results => results;
    public int Count => results.Count;

    public MerchResult this[int index] => results[index];

    /// <summary>The same items in the same order, in whatever states.</summary>
    public static bool RoughlyEqual(MerchResults? a, MerchResults? b) =>
        a is null || b is null ? a == b : a.Count == b.Count && a.Zip(b, MerchResult.RoughlyEqual).All(same => same);

    public IEnumerator<MerchResult> GetEnumerator() => results.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
