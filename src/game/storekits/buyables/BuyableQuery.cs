namespace Buyables;

/// <summary>The wanted states. One that is absent doesn't filter.</summary>
public sealed record BuyableQuery(bool? Unlocked = null, bool? Acquired = null, bool? Equipped = null, bool? Affordable = null)
{
    public bool Matches(Buyable buyable) =>
        Allows(Unlocked, buyable.Unlocked) && Allows(Acquired, buyable.Acquired)
        && Allows(Equipped, buyable.Equipped) && Allows(Affordable, buyable.Affordable());

    static bool Allows(bool? wanted, bool actual) => wanted is null || wanted == actual;
}

/// <summary>A query as a scene holds it: a switch for each filter, and the wanted value beside it.</summary>
public sealed class BuyableQueryUi
{
    public bool QueryUnlocked, Unlocked;
    public bool QueryAcquired, Acquired;
    public bool QueryEquipped, Equipped;
    public bool QueryAffordable, Affordable;

    public BuyableQuery ToQuery() => new(
        QueryUnlocked ? Unlocked : null,
        QueryAcquired ? Acquired : null,
        QueryEquipped ? Equipped : null,
        QueryAffordable ? Affordable : null);
}

public static partial class BuyableExtensions
{
    /// <summary>In catalogue order.</summary>
    public static Buyable[] Buyables(this BuyableManager mgr, BuyableQuery? query) =>
        Array.FindAll(mgr.Buyables, buyable => query?.Matches(buyable) ?? true);
}
