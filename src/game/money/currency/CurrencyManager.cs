namespace Currencies;

/// <summary>The loaded currencies, by name in any case.</summary>
public sealed class CurrencyManager
{
    static readonly RunLocal<CurrencyManager> Current = new(() => new CurrencyManager());

    readonly Dictionary<string, Currency> _types = new(StringComparer.OrdinalIgnoreCase);

    public static CurrencyManager Instance => Current.Value;

    /// <summary>The first currency registered under each name. Look-ups find the last.</summary>
    public List<Currency> Types { get; } = [];

    public void Register(Currency currency)
    {
        if (!_types.ContainsKey(currency.Name)) Types.Add(currency);
        _types[currency.Name] = currency;
    }

    public Currency Get(string name) => _types[name];

    public Currency? TryGet(string name) => _types.GetValueOrDefault(name);

    /// <summary>Saves every currency and flushes the store.</summary>
    public CurrencyManager Save()
    {
        foreach (var currency in Types) currency.Save();
        VostrelPrefs.Default.Save();
        return this;
    }
}
