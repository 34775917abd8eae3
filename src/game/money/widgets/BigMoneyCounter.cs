/*
 * Writes one of three balances into a text on enabling and again at each change event. It listens
 * only while enabled, and the redraw on enabling catches up with changes made in between.
 */
namespace Currencies;

/// <summary>A balance text for <see cref="BigMoney"/>, which jumps to each new amount.</summary>
public sealed class BigMoneyCounter : Component
{
    public enum CurrencyDisplay { Spendable, Total, Staged }

    public BigMoney? money;
    public CurrencyDisplay display;

    /// <summary>A composite format whose {0} is the amount's text.</summary>
    public string String = "x{0}";

    /// <summary>The numeric format used when there is no custom formatter.</summary>
    public string format = "N0";

    public NumberFormats.Format customFormatter;
    public Image? icon;
    public required Text text;

    /// <summary>
    /// Without money the amount is 0, whatever the display.
    /// </summary>
    public UInt128 Amount => money is null ? 0 : display switch
    {
        CurrencyDisplay.Spendable => money.Spendable(),
        CurrencyDisplay.Total => money.Total(),
        CurrencyDisplay.Staged => money.Staged(),
        _ => throw new ArgumentOutOfRangeException(nameof(display)),
    };

    protected override void OnWake()
    {
        if (icon is not null && money is not null) icon.Sprite = money.Sprite();
    }

    protected override void OnEnabled()
    {
        Show();
        // Staged has no branch of its own: like Total, it redraws when the total changes.
        if (display == CurrencyDisplay.Spendable) money?.OnSpendableChanged += OnChanged;
        else money?.OnTotalChanged += OnChanged;
    }

    protected override void OnDisabled()
    {
        // Both are removed because display may have changed since enabling. Removing a handler
        // that isn't attached does nothing.
        money?.OnSpendableChanged -= OnChanged;
        money?.OnTotalChanged -= OnChanged;
    }

    void OnChanged(object? sender, IMoney<UInt128> changed) => Show();

    void Show()
    {
        // None selects the format string, and any other value takes its place.
        if (customFormatter == NumberFormats.Format.None) text.SetAmount(String, format, Amount);
        else text.SetAmount(String, customFormatter, Amount);
    }
}
