using Game.Screens.Gems;

namespace Game.Logic;

public sealed partial class MergeSubscriptions
{
    const string BehindKey = "subscription_payout_behind";

    /// <summary>As far as a change of time zone can set the date back.</summary>
    const int MostDaysBehind = 2;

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
        int days = DaysBetween(LastPayout ?? today.AddDays(-1), today);
        if (days > 0) LastPayout = today;
        else if (days < -MostDaysBehind) days = DaysWhileBehind(today);
        if (days <= 0) return;

        ulong gemsADay = uint.TryParse(offer.Payout(OfferPayout.Gems)?.Data, out uint gems) ? gems : 0;
        BoostsHelper.Gems(gemsADay * (ulong)days);
        OnPayout?.Invoke(null, EventArgs.Empty);
    }

    /// <summary>Rounded, since a date stored in another time zone is no longer a midnight.</summary>
    static int DaysBetween(DateTime from, DateTime to) => (int)Math.Round((to - from).TotalDays);

    /// <summary>
    /// Under a clock that was set far back, each new day that the game sees pays. The last payout's date stays,
    /// or the whole gap would be paid again when the clock is put right.
    /// </summary>
    static int DaysWhileBehind(DateTime today)
    {
        var seen = VostrelPrefs.Default.GetDateTime(BehindKey) ?? today;
        VostrelPrefs.Default.SetDateTime(BehindKey, today).Save();
        return Math.Min(DaysBetween(seen, today), 1);
    }

    static float Multiplier(OfferPayout? perk) => float.TryParse(perk?.Data, out float factor) && factor > 0 ? factor : 1;
}
