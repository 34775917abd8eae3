/*
 * Pays a Price on a press, then raises OnSuccess, after an optional flight of coins, or OnFailure
 * at once. Waking, SetAmount and SetPrice rewrite the label, while a direct write to a public
 * field needs a RefreshUi call to show.
 */
namespace Currencies;

public class CurrencyButton : PayButton
{
    public Price Price = new();

    /// <summary>Refuses presses while the price is out of reach, where they would otherwise raise <see cref="OnFailure"/>.</summary>
    public bool DisableOnFail;

    public NumberFormats.Format NumberFormat;
    public Text? AmountText;

    /// <summary>Flies the paid coins away from the label. <see cref="OnSuccess"/> waits until they have landed.</summary>
    public Lobber? Lobber;

    public readonly PriceEvent OnSuccess = new();
    public readonly PriceEvent OnFailure = new();

    public UInt128 Amount
    {
        get => Price.GetAmount();
        set => SetAmount(value);
    }

    public void SetAmount(UInt128 amount)
    {
        Price.SetAmount(amount);
        RefreshUi();
    }

    public void SetPrice(Price price)
    {
        Price = price;
        RefreshUi();
    }

    public virtual string Format(Price price) => NumberFormats.FormatAmount(NumberFormat, price.GetAmount());

    public void RefreshUi() => AmountText?.Value = "x" + Format(Price);

    public override void Purchase()
    {
        // Held in a local so that the event carries the price that was paid, even if SetPrice puts
        // in another during the flight.
        var price = Price;
        if (price.GetAmount() == 0) return;
        // The payment is made and saved before the coins fly, so the flight delays only the event.
        if (price.Purchase().AndSave()) Objects.StartRoutine(Succeed(price));
        else OnFailure.Invoke(price);
    }

    protected override void OnWake()
    {
        // The base finds the button and adds Purchase to its clicks; without this call a press
        // would do nothing.
        base.OnWake();
        RefreshUi();
    }

    protected override void OnFrame() => ShowAffordable(Price.CanAfford, DisableOnFail);

    IEnumerator Succeed(Price price)
    {
        if (Lobber is not null)
            yield return Objects.StartRoutine(Lobber.LobMany((ulong)price.GetAmount(), new() { From = AmountText?.Transform }));
        OnSuccess.Invoke(price);
    }
}
