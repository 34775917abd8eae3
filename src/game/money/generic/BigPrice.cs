namespace Currencies;

/// <summary>A <see cref="Price"/> in <see cref="BigMoney"/>.</summary>
public sealed class BigPrice(BigMoney? money = null, UInt128 amount = default)
{
    /// <summary>None for an offer that is not paid from any balance.</summary>
    public BigMoney? money = money;

    public UInt128 amount = amount;

    public bool CanAfford => money?.CanSpend(amount) ?? amount == 0;

    BigMoney Balance => money ?? throw new InvalidOperationException("This price has no money.");

    public static implicit operator BigMoney?(BigPrice price) => price.money;

    public MoneyOperation<UInt128> Receive() => Balance.Add(amount);

    public MoneyOperation<UInt128> Purchase() => Balance.Spend(amount);

    public MoneyOperation<UInt128> Apply(bool negative) => negative ? Purchase() : Receive();
}

public sealed class BigPriceEvent : Signal<BigPrice>;
