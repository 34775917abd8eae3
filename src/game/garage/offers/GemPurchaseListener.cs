/*
 * Turns a taken offer into its rewards. The prefix of the offer's identifier picks one of three
 * grants; after it the subscription is set, the offer is counted under its own key and in the
 * total, and OnPurchase is raised. The preferences are saved last, so handlers see the new counts
 * and what they write to that store is saved with them. Pads belong to the garage's record
 * instead, which GrantPad saves itself.
 */
using Game.Logic;

namespace Game.Screens.Gems;

/// <summary>Grants the shop's offers, and counts those that were taken.</summary>
public sealed class GemPurchaseListener : Permanent<GemPurchaseListener>
{
    static readonly RunLocal<EventHandler<ShopOffer>?> _onPurchase = new();

    /// <summary>Raised once an offer has been granted and counted.</summary>
    public static event EventHandler<ShopOffer> OnPurchase
    {
        add => _onPurchase.Value += value;
        remove => _onPurchase.Value -= value;
    }

    /// <summary>How many offers have been taken in all.</summary>
    public static int PurchaseCount => TakenInAll.Get();

    static PrefHolder<int> TakenInAll => VostrelPrefs.Default.Get("offers_taken", 0);

    public static int PurchaseCountFor(string id) => Taken(id).Get();

    public void OnPurchaseSuccess(ShopOffer offer)
    {
        if (offer.Id.StartsWith(ShopOffer.DealPrefix, StringComparison.Ordinal)) GrantSpecial(offer);
        else if (offer.Id.StartsWith(ShopOffer.PadsPrefix, StringComparison.Ordinal)) GrantPermPad(offer);
        else GrantSimple(offer);

        // Set before the event is raised: MergeSubscriptions refreshes its perks on OnPurchase,
        // and would reset them to 1 if this were still false.
        if (offer.Id == ShopOffer.SubscriptionId) MergeSubscriptions.Instance.IsSubscribed = true;
        Taken(offer.Id).Increment(1);
        TakenInAll.Increment(1);
        _onPurchase.Value?.Invoke(this, offer);
        VostrelPrefs.Default.Save();
    }

    /// <summary>An offer that was declined grants nothing.</summary>
    public void OnPurchaseFailed(ShopOffer offer) { }

    public void GrantSimple(ShopOffer offer)
    {
        // The first payout counts as gems, whatever its subtype is. A negative quantity becomes 0.
        BoostsHelper.Gems(ulong.CreateSaturating(offer.Payouts[0].Quantity));
        RewardScreen.Show(RewardStates.State.Gems);
    }

    public void GrantSpecial(ShopOffer offer)
    {
        List<RewardStates.State> popups = [];
        if (offer.Payout(OfferPayout.Gems) is { } gems)
        {
            BoostsHelper.Gems(ulong.CreateSaturating(gems.Quantity));
            popups.Add(RewardStates.State.Gems);
        }

        if (offer.Payout(OfferPayout.Warps) is { } warps)
        {
            BoostsHelper.TimeWarp(uint.CreateSaturating(warps.Quantity));
            popups.Add(RewardStates.State.TimeWarp1);
        }

        if (offer.Payout(OfferPayout.Premium) is not null) VostrelPremium.Purchase();
        // Premium adds no popup, so a deal with gems, warps and premium asks for two.
        RewardScreen.Show([.. popups]);
    }

    public void GrantPermPad(ShopOffer offer)
    {
        if (offer.Id.EndsWith("combo", StringComparison.Ordinal))
        {
            // The last pad that is really granted saves and closes the popup.
            GrantPad(0, andSave: TravelController.Json.premiumPads[1]);
            GrantPad(1, andSave: true);
        }
        else
        {
            // The identifier's last character is the pad's number counted from 1: an ending of 1
            // gives pad 0, and 2 gives pad 1.
            GrantPad(offer.Id[^1] - '1', andSave: true);
        }

        VostrelPremium.Purchase();
    }

    /// <param name="number">Counted from 0.</param>
    public void GrantPad(int number, bool andSave)
    {
        bool[] owned = TravelController.Json.premiumPads;
        if (owned[number]) return;
        owned[number] = true;
        if (!andSave) return;
        TravelController.Save();
        // The flag is set and saved first, and the pads are refreshed only if the controller
        // exists.
        TravelController.Instance.OrNull()?.RefreshPads();
        BigWordsController.Enqueue(BigWordsState.State.GaragePad);
        GameStates.Instance.PopState();
    }

    static PrefHolder<int> Taken(string id) => VostrelPrefs.Default.Get("offer_taken_" + id, 0);
}
