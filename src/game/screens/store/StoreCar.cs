/*
 * Shows one listing as a car model with its price, stats and whichever button can get it. SetItem
 * places the model and calls UpdatePrice, which calls UpdateButtons; the last also runs every
 * frame. The buttons' outcomes come in through OnPurchase, OnPurchaseFail and OnReward, and a
 * success leaves through onGrant for the store to deliver. The best-value and free cars are shared
 * by all rows, so RefreshSpecials must run before rows are updated.
 */
using Game.Logic.Pricing;
using Physic;

namespace Game.Screens.CarStore;

/// <summary>One row of the car store.</summary>
public sealed class StoreCar : Component, IRewardable
{
    static readonly RunLocal<TravelerItem?> _best = new();
    static readonly RunLocal<TravelerItem?> _ad = new();

    public required Transform spawn;
    public Shader? disabledShader;
    public required CarStats stats;
    public required SceneObject discountParent;
    public required Text discountText;
    public required ConstantRotation rotator;
    public required Button free;
    public required CurrencyButton cash;
    public required CurrencyButton gems;
    public required SceneObject noPads;
    public required SceneObject locked;
    public required SceneObject bestFrame;
    public required SceneObject freeFrame;
    public readonly StoreCarEvent onGrant = new();
    public TravelPricing.ItemListing item;

    Car _car = null!;

    /// <summary>Raised when the row takes another car, for the labels that go with it.</summary>
    public Signal<TravelPricing.ItemListing> Changed { get; } = new();

    public bool IsFree => item.item == _ad.Value;
    /// <summary>
    /// Free wins when one car is both, so a row never wears the two frames together.
    /// </summary>
    public bool IsBest => !IsFree && item.item == _best.Value;

    public static void RefreshSpecials()
    {
        var pricing = TravelerSettings.Active.Pricing;
        (_best.Value, _ad.Value) = (pricing.GetBestValue(), pricing.GetAdBuy());
    }

    public void SetItem(TravelPricing.ItemListing listing)
    {
        // A new row holds a default listing with a null item, so its first call enters here and
        // sets _car, which UpdatePrice relies on.
        if (listing.item != item.item)
        {
            item = listing;
            spawn.DestroyAllChildren();
            _car = listing.item.template.Place(spawn);
            _car.grayscale = disabledShader;
            Changed.Invoke(listing);
        }

        var discount = TravelerSettings.Active.discounts.Owned;
        discountParent.SetActive(discount is not null);
        // The factor is a fraction: 0.25 shows as 25%, rounded to a whole number.
        if (discount is not null) discountText.Value = $"{discount.factor * 100:N0}%\nOff!";
        UpdatePrice();
        stats.SetItem(item.item);
    }

    public void UpdatePrice()
    {
        if (item.revealed) _car.RenderNormal(Car.CarUiPlacement.Presenting);
        else _car.RenderSilhouette(Car.CarUiPlacement.Presenting);
        stats.SceneObject.SetActive(item.revealed);
        gems.Amount = item.item.baseGemOverride;
        // Cash prices are worked out afresh rather than read from the listing, so a refresh after
        // a purchase shows the new price. For a gem listing the cash button is hidden and its
        // amount is left alone.
        if (!item.price.IsGems()) cash.Amount = EconomyHelpers.GetCurrentPrice(item.item);
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        // An unlocked car with a pad available shows exactly one button: free first, else gems or
        // cash by the listing's price. With no pad it shows only the pad notice, and a locked car
        // shows only the lock, even when pads are lacking too.
        bool hasPad = TravelController.Instance.garage.PadsAvailable > 0, buyable = hasPad && !item.locked, inGems = item.price.IsGems();
        noPads.SetActive(!hasPad && !item.locked);
        free.SceneObject.SetActive(buyable && IsFree);
        gems.SceneObject.SetActive(buyable && !IsFree && inGems);

        // A car that was listed as free goes back to cash if the offer ends while the store is open.
        cash.SceneObject.SetActive(buyable && !IsFree && !inGems);
        locked.SetActive(item.locked);
        freeFrame.SetActive(IsFree);
        bestFrame.SetActive(IsBest);
        rotator.IsEnabled = IsFree || IsBest;
    }

    public void OnPurchase(Price price) => _Purchase(price);

    /// <summary>
    /// Only a failed gem payment leads anywhere, to the gem shop; a failed cash payment changes
    /// nothing.
    /// </summary>
    public void OnPurchaseFail(Price price)
    {
        if (price.IsGems()) GameStates.Instance.RequestState(GameStates.State.GemShop);
    }

    public void OnReward(bool success)
    {
        // The null price is what marks the grant as free for the store's handler.
        if (success) _Purchase(null);
    }

    public void _Purchase(Price? price) => onGrant.Invoke(item.item, price);

    /// <summary>
    /// Pads can fill or empty while the row is on show, so the buttons are checked every frame.
    /// </summary>
    protected override void OnFrame() => UpdateButtons();

    public sealed class StoreCarEvent : Signal<TravelerItem, Price?>;
}
