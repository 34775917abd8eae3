using Game.Screens.Gems;

namespace Game.Logic;

public sealed partial class MergeSubscriptions
{
    const string BehindKey = "subscription_payout_behind";
    const string PaidBehindKey = "subscription_payout_behind_days";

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
        if (days > 0)
        {
            LastPayout = today;
            days = DaysNotPaidWhileBehind(days);
        }
        else if (days < -MostDaysBehind)
        {
            days = DaysWhileBehind(today);
        }

        if (days <= 0) return;

        ulong gemsADay = uint.TryParse(offer.Payout(OfferPayout.Gems)?.Data, out uint gems) ? gems : 0;
        BoostsHelper.Gems(gemsADay * (ulong)days);
        OnPayout?.Invoke(null, EventArgs.Empty);
    }

    /// <summary>Rounded, since a date stored in another time zone is no longer a midnight.</summary>
    static int DaysBetween(DateTime from, DateTime to) => (int)Math.Round((to - from).TotalDays);

    /// <summary>
    /// Under a clock that was set far back, each new day that the game sees pays. The last payout's date stays,
    /// or the whole gap would be paid again when the clock is put right; the days paid meanwhile are counted for then.
    /// </summary>
    static int DaysWhileBehind(DateTime today)
    {
        var store = VostrelPrefs.Default;
        int days = Math.Min(DaysBetween(store.GetDateTime(BehindKey) ?? today, today), 1);
        store.SetDateTime(BehindKey, today).SetInt(PaidBehindKey, store.GetInt(PaidBehindKey, 0) + Math.Max(days, 0)).Save();
        return days;
    }

    /// <summary>Of the days since the last payout, those that a clock set back has not already paid.</summary>
    static int DaysNotPaidWhileBehind(int days)
    {
        var store = VostrelPrefs.Default;
        int paid = Math.Max(store.GetInt(PaidBehindKey, 0), 0);
        store.DeleteKey(BehindKey);
        if (paid > days) store.SetInt(PaidBehindKey, paid - days);
        else store.DeleteKey(PaidBehindKey);
        store.Save();
        return days - paid;
    }

    static float Multiplier(OfferPayout? perk) => float.TryParse(perk?.Data, out float factor) && factor > 0 ? factor : 1;
}
