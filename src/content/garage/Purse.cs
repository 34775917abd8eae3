using Game.Logic.Leveling;

namespace Drovanite.Content;

/// <summary>The top bar: the player's level and balances.</summary>
public static class Purse
{
    static Color Plate => Theme.Ink.WithAlpha(0.86f);

    public static SceneObject ForGarage() => Ui.Group(
        "Top Bar",
        LevelBadge(),
        Cash(counterY: 18).Holding(Ui.Caption("", 290, 32, Theme.Income).Named("Cash Per Second").At(50, -36).With(new CashPerSecond())),
        Balance(MoneyAssets.Gems, GaragePlaces.Gems),
        GemShopView.Plus().Taught("gem_shop"),
        Balance(MoneyAssets.Wrenches, GaragePlaces.Wrenches),
        WrenchView.Button());

    public static SceneObject ForRace() => Ui.Group(
        "Top Bar",
        Cash(counterY: 2).FromTopLeft(286, 100),
        Balance(MoneyAssets.Gems, GaragePlaces.Gems),
        Balance(MoneyAssets.Wrenches, GaragePlaces.Wrenches),
        GemShopView.Plus());

    /// <summary>One of the small balances, with its icon at the place.</summary>
    public static SceneObject Balance(Currency currency, Vector2 place) =>
        Ui.Pill(Plate, 256, 58).Named(currency.Name).FromTopLeft(place.X + 98, place.Y)
            .Holding(Ui.Icon(Ui.IconOf(currency), 60).AtLeft(0), Counter(currency, 38, 138).At(2, 1));

    /// <summary>The button at the end of a small balance. Its neighbour is close, so it reaches outwards only.</summary>
    public static SceneObject Plus(string name, GameStates.State shop, Vector2 place, float reachUp)
    {
        var plus = Ui.Button(name, Theme.Confirm, 50, 46, Ui.Icon(Icons.Plus, 32)).PlacedAt(place);
        plus.Find("Reach")!.Sized(128, Ui.SmallestTarget).At(0, reachUp);
        return plus.With(new ShopShortcut(shop));
    }

    static SceneObject Cash(float counterY) => Ui.Box(Plate, 420, 128, 40).Named(MoneyAssets.Cash.Name).FromTopLeft(540, 100).Holding(
        Ui.Icon(Icons.Coin, 92).AtLeft(16, 2),
        Counter(MoneyAssets.Cash, 60, 290).At(50, counterY));

    /// <summary>The count starts at full speed: laps restart it several times a second, and one that eased in would lag.</summary>
    static SceneObject Counter(Currency currency, float size, float width) => Ui.Label("", size, width).With(
        new BigNumberText { animCurve = new Curve(new(0, 0, 3, 3), new(1, 1)) },
        new CurrencyText { currency = currency });

    static SceneObject LevelBadge() => new SceneObject(
        "Level",
        Ui.Meter(Theme.Highlight, 186, 36, out var progress).At(122, -4),
        Ui.Slab(Theme.Ad, 108, 104, 36).Holding(Ui.Label("1", 56, 94).Keep(out Text number).At(-2, 0)))
        .FromTopLeft(88, 96).With(new LevelMeter { currentLevel = number, progress = progress });
}
