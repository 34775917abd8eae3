namespace Currencies;

/// <summary>Pays by lob: the whole amount is staged and saved at the start, and each icon makes its part spendable as it lands.</summary>
public static class LobberExtensions
{
    public static IEnumerator LobCurrency(this Lobber lobber, Currency currency, ulong amount, LobOptions? options = null)
    {
        var overrides = Prepare(currency, amount, options, stageOnLanding: options is { StageOnly: true });
        yield return Objects.StartRoutine(lobber.LobMany(amount, overrides));
    }

    public static IEnumerator LobCurrencySingle(this Lobber lobber, Currency currency, ulong amount, LobOptions? options = null)
    {
        var overrides = Prepare(currency, amount, options, stageOnLanding: false);
        yield return Objects.StartRoutine(lobber.LobSingle(amount, applyRandomization: false, overrides));
    }

    /// <summary>Returns a copy of the overrides, so that two payments that share them can't land in each other's currency.</summary>
    static LobOverrides Prepare(Currency currency, ulong amount, LobOptions? options, bool stageOnLanding)
    {
        if (options is not { PreStaged: true }) currency.Stage(amount).AndSave();
        return (options?.Overrides ?? new LobOverrides()) with
        {
            OnEachComplete = stageOnLanding ? lob => currency.Stage(lob.Amount) : lob => currency.Commit(lob.Amount),
        };
    }

    public sealed record LobOptions
    {
        /// <summary>The caller has staged the amount already.</summary>
        public bool PreStaged;

        /// <summary>Each landing stages its part, where it would otherwise commit it.</summary>
        public bool StageOnly;

        public LobOverrides? Overrides;

        public static implicit operator LobOptions(LobOverrides? overrides) => new() { Overrides = overrides };

        public static implicit operator LobOverrides?(LobOptions? options) => options?.Overrides;
    }
}
