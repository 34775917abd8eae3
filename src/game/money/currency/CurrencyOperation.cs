namespace Currencies;

/// <summary>What came of an operation on a currency. One that had nothing to do is a success that changed nothing.</summary>
public readonly record struct CurrencyOperation(Currency Resource, bool Success, bool Changed)
{
    public static CurrencyOperation Fail(Currency currency) => new(currency, false, false);

    public static CurrencyOperation Unchanged(Currency currency) => new(currency, true, false);

    public static CurrencyOperation Succeed(Currency currency) => new(currency, true, true);

    /// <summary>Saves the currency after a success, and tells whether it was one.</summary>
    public bool AndSave()
    {
        if (Success) Resource.Save();
        return Success;
    }
}
