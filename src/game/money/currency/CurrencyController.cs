namespace Currencies;

/// <summary>Outlives every scene, and saves all currencies when it goes.</summary>
public class CurrencyController : Permanent<CurrencyController>
{
    /// <summary>Makes every currency save itself after each change.</summary>
    public bool SaveOnWrite;

    public List<Currency> Types = [];

    public Currency Get(string name) => CurrencyManager.Instance.Get(name);

    public CurrencyController Save()
    {
        if (Run.Current.IsPlaying) CurrencyManager.Instance.Save();
        return this;
    }

    public CurrencyController Clear()
    {
        if (Run.Current.IsPlaying) CurrencyManager.Instance.Types.ForEach(currency => currency.Clear());
        return this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Save();
    }
}
