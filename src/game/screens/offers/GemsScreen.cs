namespace Game.Screens.Gems;

/// <summary>Marks the gem shop's panel.</summary>
public sealed class GemsScreen : Component;

/// <summary>One gem pack of the shop. Its offer button is on or below its object.</summary>
public sealed class GemListing : Component
{
    public Text? quantity;

    OfferButton? _button;
    ShopOffer? _shown;

    protected override void OnWake() => _button = SceneObject.GetInChildren<OfferButton>(includeInactive: true);

    protected override void OnFrame()
    {
        if (quantity is null || _button?.Offer is not { } offer || ReferenceEquals(offer, _shown)) return;
        _shown = offer;
        quantity.Value = $"{offer.Payouts[0].Quantity:N0}";
    }
}

/// <summary>Hides its object for good once the special deal has been taken.</summary>
public sealed class SpecialDeal : Component
{
    public const string OfferId = "drovanite.deal.1";

    public void Check()
    {
        if (GemPurchaseListener.PurchaseCountFor(OfferId) > 0) SceneObject.SetActive(false);
    }

    protected override void OnWake()
    {
        GemPurchaseListener.OnPurchase += OnPurchase;
        Check();
    }

    protected override void OnDestroyed() => GemPurchaseListener.OnPurchase -= OnPurchase;

    void OnPurchase(object? sender, ShopOffer offer) => Check();
}
