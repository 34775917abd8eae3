namespace Currencies;

/// <summary>Makes its object's <see cref="BigNumberText"/> follow a currency's spendable amount.</summary>
public sealed class CurrencyText : Component
{
    const float CountSeconds = 1;

    public required Currency currency;

    BigNumberText _text = null!;

    protected override void OnWake() => _text = Get<BigNumberText>() ?? SceneObject.Add(new BigNumberText());

    protected override void OnEnabled()
    {
        _text.Set(currency.Spendable());
        currency.OnSpendableChanged += OnChanged;
    }

    protected override void OnDisabled() => currency.OnSpendableChanged -= OnChanged;

    void OnChanged(object? sender, CurrencyEvent change)
    {
        // Lerp would ignore the amount already shown, and let an earlier count run on to a balance that is gone.
        if (change.to == _text.Amount) _text.Set(change.to);
        else _text.Lerp(change.to, CountSeconds);
    }
}
