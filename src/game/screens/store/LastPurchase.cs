using Game.Logic.Pricing;

namespace Game.Screens.CarStore;

/// <summary>Quick buy: one more of the car last bought for cash, without opening the store.</summary>
public sealed class LastPurchase : Component
{
    const float DimmedAlpha = 0.5f;

    public required Transform spawn;
    public required Text price;

    [Bind] CanvasGroup _cg = null!;
    [Bind] Button _button = null!;
    TravelerItem? _shown;

    /// <summary>Raised by a press that bought nothing. The button is off while cash is short, so a pad was lacking.</summary>
    public Signal Refused { get; } = new();

    public static TravelerItem Offered => Pricing.LastPurchased ?? TravelerSettings.Active.travelers[0];

    static TravelPricing Pricing => TravelerSettings.Active.Pricing;

    public void Refresh()
    {
        var item = Offered;
        if (item != _shown)
        {
            spawn.DestroyAllChildren();
            (_shown = item).template.Place(spawn);
        }

        var cost = EconomyHelpers.GetCurrentPrice(item);
        price.Value = cost.CashFormat();
        _button.Interactable = CurrencyExtensions.Cash.CanSpend(cost);
        _cg.Alpha = _button.Interactable ? 1 : DimmedAlpha;
    }

    public void _OnClick()
    {
        var item = Offered;
        if (!Pricing.PurchaseCash(item))
        {
            Refused.Invoke();
            return;
        }

        SfxSettings.Instance.buyCar.Play();
        TravelController.SpawnBox(item, JsonBox.BoxStyle.None);
    }

    protected override void OnWake()
    {
        this.Bind();
        _button.OnClick.Add(_OnClick);
        CurrencyExtensions.Cash.OnSpendableChanged += OnChange;
        Pricing.OnPurchased += OnChange;

        // A discount bought on another screen changes the price without touching the cash.
        GameStates.Instance.OnChange += OnChange;
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnDestroyed()
    {
        CurrencyExtensions.Cash.OnSpendableChanged -= OnChange;
        Pricing.OnPurchased -= OnChange;
        GameStates.Instance.OnChange -= OnChange;
    }

    void OnChange<T>(object? sender, T change) => Refresh();
}
