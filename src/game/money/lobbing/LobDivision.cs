namespace Currencies;

/// <summary>How an amount is cut into lobs. Each "randomize" is a spread to either side of its value.</summary>
public sealed record LobDivision
{
    /// <summary>Whether <see cref="AmountPerLob"/> is an amount, and not a fraction of the whole.</summary>
    public bool ConcreteAmount;

    public float AmountPerLob = 0.1f;
    public float RandomizeAmount;

    /// <summary>Seconds between two starts.</summary>
    public float Interval = 0.1f;

    public float RandomizeInterval;
    public float RandomizeDuration;

    /// <summary>At least 1, and no more than what remains.</summary>
    internal ulong NextSize(ulong whole, ulong remaining)
    {
        float share = Spread(AmountPerLob, RandomizeAmount);
        return Math.Clamp(ulong.CreateSaturating(ConcreteAmount ? share : share * whole), 1, remaining);
    }

    internal float NextInterval() => Spread(Interval, RandomizeInterval);

    internal LobStyle Vary(LobStyle style) => style with { Duration = Spread(style.Duration, RandomizeDuration) };

    static float Spread(float value, float spread) => value + Dice.Range(-spread, spread);
}
