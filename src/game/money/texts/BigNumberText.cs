/*
 * Set, Lerp or a direct write only changes Amount; the late frame redraws when the amount, prefix
 * or format differs from what was last shown.
 */
namespace Currencies;

/// <summary>Shows an amount in its object's text, and can count to a new one.</summary>
public sealed class BigNumberText : Component
{
    public NumberFormats.Format format = NumberFormats.Format.MassiveAmount;
    public Curve animCurve = Curves.EaseInOut;
    public string prefix = "";
    public UInt128 Amount;

    [Bind] Text _text = null!;
    Routine? _co;
    (string?, NumberFormats.Format, UInt128) _shown;

    public void Set(UInt128 amount)
    {
        _co?.Stop();
        Amount = amount;
    }

    public void Lerp(UInt128 amount, float time)
    {
        // Returns before stopping a running count, so callers who need it stopped use Set, as
        // CurrencyText does.
        if (amount == Amount) return;
        // Two counts at once would both write Amount.
        _co?.Stop();
        _co = StartRoutine(TextExtensions.Count(Amount, amount, time, animCurve, value => Amount = value));
    }

    protected override void OnWake() => this.Bind();

    protected override void OnEnabled() => Show();

    protected override void OnLateFrame()
    {
        if (_shown != (prefix, format, Amount)) Show();
    }

    void Show()
    {
        _shown = (prefix, format, Amount);
        _text.Value = prefix + NumberFormats.FormatAmount(format, Amount);
    }
}
