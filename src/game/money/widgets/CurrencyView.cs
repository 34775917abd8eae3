namespace Currencies;

/// <summary>Refreshes when enabled and whenever the spendable amount changes, from waking to destruction.</summary>
public abstract class CurrencyView : Component
{
    public required Currency Currency;

    protected abstract void Refresh();

    protected override void OnWake()
    {
        this.Bind();
        Currency.OnSpendableChanged += OnChanged;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => Currency.OnSpendableChanged -= OnChanged;

    void OnChanged(object? sender, CurrencyEvent change) => Refresh();
}

/// <summary>The spendable amount in plain digits.</summary>
public sealed class CurrencyCounter : CurrencyView
{
    public string Prefix = "x";

    [Bind] Text _text = null!;

    protected override void Refresh() => _text.Value = $"{Prefix}{Currency.Spendable()}";
}

public sealed class CurrencyIcon : CurrencyView
{
    [Bind] Image _image = null!;

    protected override void Refresh() => _image.Sprite = Currency.BestSprite();
}
