namespace Game.Screens.Gems;

/// <summary>One thing that an offer contains.</summary>
/// <param name="Data">For the subscription's perks, a number as text.</param>
public sealed record OfferPayout(string Subtype, double Quantity = 0, string Data = "")
{
    public const string Gems = "Gems";
    public const string Warps = "Warps";
    public const string Premium = "Premium";
    public const string Speed = "Speed";
    public const string Offline = "Offline";
}

/// <summary>Something the shop gives. Its identifier says how it is granted, and its first payout is the main one.</summary>
public sealed record ShopOffer(string Id, params IReadOnlyList<OfferPayout> Payouts)
{
    public const string DealPrefix = "drovanite.deal";
    public const string PadsPrefix = "drovanite.permanent.pads";
    public const string SubscriptionId = "drovanite.subscription.premium";

    public OfferPayout? Payout(string subtype) => Payouts.FirstOrDefault(payout => payout.Subtype == subtype);
}

public sealed class OfferCatalogue : Singleton<OfferCatalogue>
{
    public ShopOffer[] offers = [];

    public static ShopOffer Get(string id) =>
        Array.Find(Instance.offers, offer => offer.Id == id) ?? throw new ArgumentException($"No offer is called {id}.", nameof(id));
}
