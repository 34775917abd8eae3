namespace Drovanite.Content;

/// <summary>The three currencies. Their names are part of the keys in players' saves.</summary>
public static class MoneyAssets
{
    public static Currency Cash => Assets.Named<Currency>(nameof(Cash));
    public static Currency Gems => Assets.Named<Currency>(nameof(Gems));
    public static Currency Wrenches => Assets.Named<Currency>(nameof(Wrenches));

    /// <summary>The forms of what the three keep in the store, so that a save in which one is damaged is known for it.</summary>
    public static IEnumerable<KeyValuePair<string, Func<object, bool>>> StoredForms =>
        new[] { nameof(Cash), nameof(Gems), nameof(Wrenches) }.SelectMany(Currency.StoredForms);

    public static IEnumerable<Asset> Create() =>
    [
        Make("Cash", start: 500, Icons.Coin),
        Make("Gems", start: 10, Icons.Gem),
        Make("Wrenches", start: 0, Icons.Wrench),
    ];

    /// <summary>Saves on every change, so that no snapshot of the store is behind a balance.</summary>
    public static SceneObject Controller() =>
        new SceneObject("Currencies").With(new CurrencyController { SaveOnWrite = true, Types = [.. Assets.FindAll<Currency>()] });

    static Currency Make(string name, ulong start, Sprite icon) =>
        new() { Name = name, StartAmount = start, ColorSprite = icon, PlainSprite = icon };
}
