using Game.Screens.Gems;

namespace Game.Logic;

public sealed partial class MergeSubscriptions
{
    MergeSubscriptions()
    {
        GemPurchaseListener.OnPurchase += (_, _) => Refresh();
        ResetButton.OnGlobalReset += (_, _) => Refresh();
    }

    /// <summary>Raised once the daily gems have been credited.</summary>
    public event EventHandler? OnPayout;

    public void Refresh()
    {
        if (IsSubscribed) ProcessRewards(OfferCatalogue.Get(ShopOffer.SubscriptionId));
        else (SpeedMult, OfflineMult) = (1, 1);
    }

    public void ProcessRewards(ShopOffer offer)
    {
        SpeedMult = Multiplier(offer.Payout(OfferPayout.Speed));
        OfflineMult = Multiplier(offer.Payout(OfferPayout.Offline));
        DailyPayout(offer);
    }

    /// <summary>Pays for every local day since the last payout, and for one day the first time.</summary>
    public void DailyPayout(ShopOffer offer)
    {
        var today = Clock.Now.Date;
        var last = LastPayout ?? today.AddDays(-1);
        if (today <= last) return;
        ulong gemsADay = uint.TryParse(offer.Payout(OfferPayout.Gems)?.Data, out uint gems) ? gems : 0;
        BoostsHelper.Gems(gemsADay * (ulong)(today - last).Days);
        LastPayout = today;
        OnPayout?.Invoke(null, EventArgs.Empty);
    }

    static float Multiplier(OfferPayout? perk) => float.TryParse(perk?.Data, out float factor) && factor > 0 ? factor : 1;
}
