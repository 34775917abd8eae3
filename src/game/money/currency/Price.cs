namespace Currencies;

/// <summary>What something costs or pays. Nothing here saves: follow with <see cref="CurrencyOperation.AndSave"/>.</summary>
public sealed class Price
{
    /// <summary>None for an offer that is not paid from any balance.</summary>
    public Currency? Currency;

    /// <summary>The amount as content states it. The larger of this and <see cref="BigAmount"/> counts.</summary>
    public ulong Amount;

    public UInt128 BigAmount;

    public Price() { }

    public Price(Currency? currency, UInt128 amount) => (Currency, BigAmount) = (currency, amount);

    public bool CanAfford => Currency?.CanSpend(GetAmount()) ?? GetAmount() == 0;

    Currency Balance => Currency ?? throw new InvalidOperationException("This price has no currency.");

    public static implicit operator Currency?(Price price) => price.Currency;

    public UInt128 GetAmount() => UInt128.Max(BigAmount, Amount);

    public void SetAmount(UInt128 amount) => (Amount, BigAmount) = (0, amount);

    public CurrencyOperation Purchase() => Balance.Spend(GetAmount());

    public CurrencyOperation Receive() => Balance.Add(GetAmount());

    public CurrencyOperation Apply(bool negative) => negative ? Purchase() : Receive();
}

public sealed class PriceEvent : Signal<Price>;
