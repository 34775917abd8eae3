namespace Currencies;

/// <summary>A balance text that counts to each new amount.</summary>
public sealed class CoinCounter : Component
{
    public enum CurrencyDisplay { Spendable, Total, Staged }

    const float CountSeconds = 1;

    public Currency? Currency;
    public CurrencyDisplay Display;

    /// <summary>A composite format whose {0} is the amount's text.</summary>
    public string String = "{0}";

    public NumberFormats.Format CustomFormatter;
    public Image? Icon;
    public required Text Text;

    Routine? _co;

    // Remembered, not read back from the text: suffixes of two letters don't parse, and every count would start from 0.
    UInt128 _shown;

    public UInt128 Amount => Currency is null ? 0 : Display switch
    {
        CurrencyDisplay.Spendable => Currency.Spendable(),
        CurrencyDisplay.Total => Currency.Total(),
        CurrencyDisplay.Staged => Currency.Staged(),
        _ => throw new ArgumentOutOfRangeException(nameof(Display)),
    };

    protected override void OnWake()
    {
        if (Icon is not null && Currency is not null) Icon.Sprite = Currency.BestSprite();
    }

    protected override void OnEnabled()
    {
        Show(Amount);
        if (Display == CurrencyDisplay.Spendable) Currency?.OnSpendableChanged += OnChanged;
        else Currency?.OnTotalChanged += OnChanged;
    }

    protected override void OnDisabled()
    {
        _co?.Stop();
        Currency?.OnSpendableChanged -= OnChanged;
        Currency?.OnTotalChanged -= OnChanged;
    }

    void OnChanged(object? sender, CurrencyEvent change)
    {
        _co?.Stop();
        _co = StartRoutine(TextExtensions.Count(_shown, Amount, CountSeconds, TextExtensions.Curve, Show));
    }

    void Show(UInt128 amount)
    {
        _shown = amount;
        Text.SetAmount(String, CustomFormatter, amount);
    }
}
