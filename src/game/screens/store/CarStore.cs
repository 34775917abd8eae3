/*
 * Rebuilds one row per listing each time the store is enabled, and hooks each row's grant event to
 * _OnGrant. A grant spawns the car's box, records the purchase and then refreshes the rows, since
 * buying can move prices and specials. Apart from that, a listener on the game state may ask the
 * ad controller for an ad when play resumes.
 */
using Game.Logic.Ads;
using Game.Logic.Pricing;

namespace Game.Screens.CarStore;

/// <summary>Lists the catalogue and delivers what is bought. It also tells the ad pacer of every return from a shop.</summary>
public sealed class CarStore : Component
{
    public required Template<StoreCar> template;
    public required Transform list;
    public required SceneObject premium;

    readonly List<StoreCar> _rows = [];

    public IReadOnlyList<StoreCar> Rows => _rows;

    static TravelPricing Pricing => TravelerSettings.Active.Pricing;

    public void Populate()
    {
        list.DestroyAllChildren();
        _rows.Clear();
        // Must precede the rows: SetItem ends in UpdateButtons, which compares the row's car with
        // these specials.
        StoreCar.RefreshSpecials();
        foreach (var listing in Pricing.GetListings())
        {
            var row = template.Place(list);
            row.SetItem(listing);
            row.onGrant.Add(_OnGrant);
            _rows.Add(row);
        }
    }

    public void Refresh()
    {
        StoreCar.RefreshSpecials();
        foreach (var row in _rows) row.UpdatePrice();
    }

    /// <summary>
    /// Without an ad controller the count is null, and null &gt; 0 is false, so the object stays
    /// hidden.
    /// </summary>
    public void RefreshPremium() => premium.SetActive(!VostrelPremium.HasPremium && MergeAdController.Instance.OrNull()?.AdsShown > 0);

    /// <param name="price">Already paid; null for the free car.</param>
    public void _OnGrant(TravelerItem item, Price? price)
    {
        var box = TravelController.SpawnBox(item, JsonBox.BoxStyle.Nice);
        Pricing.OnPurchase(item, price);
        Refresh();
        // The free car ends here, with its own screen and neither the buying sound nor an upgrade
        // offer.
        if (price is null)
        {
            PurchaseCarScreen.Instance.Show(item);
            return;
        }

        if (price.IsCash()) SfxSettings.Instance.buyCar.Play();
        if (UpgradeDecisioning.TryUpgrade(item) is { } upgrade) UpgradeCarScreen.Instance.Show(box, upgrade);
    }

    public void OnState(object? sender, StateChange<GameStates.State> change)
    {
        if (change is not { New: GameStates.State.Play, Old: { } old }) return;
        if (MergeAdController.Instance.OrNull() is not { } pacer || !pacer.interstitialScreens.Contains(old)) return;
        Log.Info("Interstitial transition. Checking.");
        pacer.MaybeShowAd();
    }

    /// <summary>
    /// Subscribed from waking to destruction, not from enabling to disabling, so state changes
    /// arrive even while the store is closed.
    /// </summary>
    protected override void OnWake() => GameStates.Instance.OnChange += OnState;

    protected override void OnEnabled()
    {
        RefreshPremium();
        Populate();
    }

    protected override void OnFrame() => RefreshPremium();

    protected override void OnDestroyed() => GameStates.Instance.OnChange -= OnState;
}
