/*
 * Pays a BigPrice on a press, then raises success or failure with it, depending on whether the
 * purchase went through and was saved. SetAmount and SetPrice also rewrite the label, while a
 * direct write to a public field needs a RefreshUi call to show.
 */
namespace Currencies;

public class BigMoneyButton : PayButton
{
    public BigPrice price = new();
    public bool disableOnFail;
    public NumberFormats.Format numberFormat;
    public Text? amountText;
    public readonly BigPriceEvent success = new();
    public readonly BigPriceEvent failure = new();

    public UInt128 Amount
    {
        get => price.amount;
        set => SetAmount(value);
    }

    public void SetAmount(UInt128 amount)
    {
        price.amount = amount;
        RefreshUi();
    }

    public void SetPrice(BigPrice price)
    {
        this.price = price;
        RefreshUi();
    }

    public virtual string Format(BigPrice price) => NumberFormats.FormatAmount(numberFormat, price.amount);

    public void RefreshUi() => amountText?.Value = "x" + Format(price);

    public override void Purchase()
    {
        // A price of 0 means nothing is for sale, so neither event is raised.
        if (price.amount == 0) return;
        (price.Purchase().AndSave() ? success : failure).Invoke(price);
    }

    protected override void OnFrame() => ShowAffordable(price.CanAfford, disableOnFail);
}
