namespace Game.Logic.Pricing;

/// <summary>
/// What the car store offers and at what price. Counting down from the player's best car: a few are locked, the next few
/// cost gems, and the rest cost cash, but for one that may be free for an ad.
/// </summary>
public sealed class TravelPricing(TravelerConfig config)
{
    const string CashSuffix = "cash";
    const string GemsSuffix = "gems";
    const string AdsSuffix = "ads";
    const int MostPurchases = 1_000_000;

    /// <summary>How many cars below the dearest cash one also compete for best value.</summary>
    const int BestValueReach = 3;

    readonly PrefHolder<string?> _lastPurchased = config.prefs.Get<string?>("car_last_purchased");

    public event EventHandler<TravelerItem>? OnPurchased;

    public static int LockOffset => TravelerSettings.Active.lockOffset;
    public static int GemOffset => LockOffset + TravelerSettings.Active.gemOffset;
    public static Currency Cash => CurrencyExtensions.Cash;
    public static Currency Gems => CurrencyExtensions.Gems;

    public VostrelPrefs Prefs => config.prefs;
    public int LastIndex => config.Stats.TopLimitedCar;
    public TravelerItem? LastAcquired => config.GetTraveler(LastIndex);

    /// <summary>The last car bought while it cost cash, which is the one that quick buy offers.</summary>
    public TravelerItem? LastPurchased
    {
        get => TravelerItem.FindById(_lastPurchased.Get());
        set => _lastPurchased.Set(value?.Id);
    }

    public static string Key(TravelerItem item, string suffix) => suffix == "" ? $"purchase_{item.Id}" : $"purchase_{item.Id}_{suffix}";

    public int PurchaseCountCash(TravelerItem item) => Purchases(item, CashSuffix).Get();

    public int PurchaseCountGems(TravelerItem item) => Purchases(item, GemsSuffix).Get();

    public int PurchaseCountAds(TravelerItem item) => Purchases(item, AdsSuffix).Get();

    public bool ShouldShow(TravelerItem item, TravelerItem? last) => item.index <= (last?.index ?? 0);

    public bool IsLocked(TravelerItem item, TravelerItem? last) => IsWithin(LockOffset, item, last);

    public bool ShouldGem(TravelerItem item, TravelerItem? last) => IsWithin(GemOffset, item, last);

    /// <summary>The catalogue index of the best car at which this one stops being locked.</summary>
    public static int UnlockedBy(TravelerItem item) => item.index + LockOffset;

    public bool ShouldAd(TravelerItem item) => GetAdBuy() == item;

    public bool ShouldCash(TravelerItem item) => !ShouldAd(item) && !ShouldGem(item, LastAcquired);

    public int TopCashIndex(int last) => last - GemOffset;

    public ulong GemPrice(TravelerItem item) => item.baseGemOverride;

    /// <summary>A car that is free for an ad has a price without a currency.</summary>
    public Price GetPrice(TravelerItem item, TravelerItem? last) =>
        ShouldGem(item, last) ? InGems(item) : ShouldAd(item) ? new Price() : InCash(item);

    public ItemListing[] GetListings()
    {
        var last = LastAcquired;
        return
        [
            .. config.travelers.Take(config.topIndex + 1)
                .Select(item => new ItemListing(item, IsLocked(item, last), ShouldShow(item, last), GetPrice(item, last))),
        ];
    }

    public TravelerItem? GetAdBuy() =>
        WteStoreController.Instance.OrNull()?.Purchase is { } offer ? config.GetTraveler(offer.index) : null;

    /// <summary>Among the dearest cash cars, the one that brings the most first cars' worth of merging for its price.</summary>
    public TravelerItem? GetBestValue()
    {
        var last = LastAcquired;
        (TravelerItem? Item, decimal Ratio) best = (null, 0);
        foreach (var item in config.travelers.Skip(TopCashIndex(LastIndex) - BestValueReach))
        {
            if (item.Acquired.Get() == 0 || IsLocked(item, last) || ShouldGem(item, last)) break;
            var price = GetPrice(item, last).GetAmount();
            if (price == 0) continue;
            decimal ratio = ulong.CreateSaturating(Math.Pow(2, item.index)) / decimal.CreateSaturating(price);
            if (ratio > best.Ratio) best = (item, ratio);
        }

        return best.Item;
    }

    /// <summary>Pays and keeps the books. The caller brings the car.</summary>
    public bool Purchase(TravelerItem item, Price price)
    {
        if (TravelController.Instance.garage.AcquirePad() is null || !price.Purchase().AndSave()) return false;
        Tracking.Instance.Track("purchase_car", "currency", price.Currency!.Name, "price", price.GetAmount());
        OnPurchase(item, price);
        return true;
    }

    public bool PurchaseCash(TravelerItem item) => Purchase(item, InCash(item));

    public bool PurchaseGems(TravelerItem item) => Purchase(item, InGems(item));

    /// <summary>The bookkeeping after any car is bought. No price means that an ad paid for it.</summary>
    public void OnPurchase(TravelerItem item, Price? price)
    {
        Purchases(item, price is null ? AdsSuffix : price.IsCash() ? CashSuffix : price.IsGems() ? GemsSuffix : "").Increment(1);
        if (ShouldCash(item)) LastPurchased = item;
        WteStoreController.Instance.OrNull()?.OnPurchase(item.index, price);
        OnPurchased?.Invoke(this, item);
    }

    public string CashFormat(UInt128 amount) => amount.CashFormat();

    /// <summary>The first car is always to be had for cash.</summary>
    static bool IsWithin(int offset, TravelerItem item, TravelerItem? last) => item.index > 0 && item.index > (last?.index ?? 0) - offset;

    static Price InCash(TravelerItem item) => new(Cash, EconomyHelpers.GetCurrentPrice(item));

    Price InGems(TravelerItem item) => new(Gems, GemPrice(item));

    PrefHolder<int> Purchases(TravelerItem item, string suffix) => Prefs.Get(Key(item, suffix), 0).Within(0, MostPurchases);

    /// <summary>One row of the store.</summary>
    public readonly record struct ItemListing(TravelerItem item, bool locked, bool revealed, Price price)
    {
        public bool free => price.Currency is null;
    }
}
