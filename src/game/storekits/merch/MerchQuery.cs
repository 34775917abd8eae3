/*
 * Collects optional filters for a search of the merchandise and hands them to the system that runs
 * it. A chain starts from a group or a new query, each With call writes one field and returns the
 * same object, and Execute passes that object to the system's Query. MerchSystem picks the groups
 * by Group, builds a result for each of their entries and keeps those that Matches accepts.
 */
namespace Merch;

/// <summary>Asks for the items that pass all its filters. One that is null lets everything through.</summary>
public sealed class MerchQuery
{
    public MerchGroup? Group;
    public List<Currency>? AcceptedCurrencies;
    public bool? Locked, Acquired, Equipped, Selected;

    public MerchQuery WithGroup(MerchGroup? group) => Set(out Group, group);

    public MerchQuery WithCurrencies(params Currency[]? currencies) => Set(out AcceptedCurrencies, currencies?.ToList());

    public MerchQuery WithLocked(bool? value) => Set(out Locked, value);

    public MerchQuery WithAcquired(bool? value) => Set(out Acquired, value);

    public MerchQuery WithEquipped(bool? value) => Set(out Equipped, value);

    public MerchQuery WithSelected(bool? value) => Set(out Selected, value);

    public MerchResults Execute(IMerchSystem? system = null) => (system ?? MerchSystem.Instance).Query(this);

    /// <summary>
    /// Group isn't tested here because MerchSystem.Query has already narrowed the groups by it.
    /// With Locked false and Acquired null, an unlocked item passes whether or not it is owned.
    /// </summary>
    internal bool Matches(MerchResult result) =>
        result.QueryCurrencies(AcceptedCurrencies)
        && Allows(Locked, result.State.Locked) && Allows(Acquired, result.State.Acquired)
        && Allows(Equipped, result.State.Equipped) && Allows(Selected, result.State.Selected);

    static bool Allows(bool? wanted, bool actual) => wanted is null || wanted == actual;

    MerchQuery Set<T>(out T filter, T value)
    {
        filter = value;
        return this;
    }
}

public static class ResultExtensions
{
    public static MerchQuery Query(this MerchGroup group) => new MerchQuery().WithGroup(group);

    /// <summary>Whether the item can be paid for in one of the currencies. Naming none accepts everything, grants too.</summary>
    public static bool QueryCurrencies(this MerchResult result, IReadOnlyCollection<Currency>? currencies) =>
        currencies is not { Count: > 0 } || result.State.Prices.Any(price => currencies.Contains(price.Currency));
}
