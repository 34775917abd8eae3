/*
 * Builds the store screen and the garage's Cars and Quick Buy buttons. CarStore gets Row as the
 * template for its listings, and each row is a StoreCar that points at its own parts and raises
 * Changed when its listing has to be written out. The ways to pay and the two reasons for not
 * being able to buy lie stacked in one place, to be switched by the StoreCar. When the list is
 * shown, ShowBestBuys scrolls it to the most useful offers.
 */
using Game.Logic.Pricing;
using Game.Screens.CarStore;
using Game.Screens.Gems;
using Physic;

namespace Drovanite.Content;

/// <summary>The car store, and the garage's two buttons for buying cars.</summary>
public static class CarStoreView
{
    const string NoFreePad = "No free pad: merge or scrap a car";
    const float RowHeight = 260;
    const float TextLeft = 350;
    const float BarWidth = 246;
    const float BuyWidth = 290;
    const float BuyHeight = 104;

    public static SceneObject Screen()
    {
        var list = Ui.ScrollList(0, out var rows).With(new LayoutElement { Flexible = 1 });
        var store = new CarStore { template = new(Row), list = rows.Transform, premium = Premium() };
        // The rows are read when the list is shown and not now, as the store has none yet while
        // the screen is being built.
        rows.Add(new OnShown(() => ShowBestBuys(list.Require<ScrollView>(), store.Rows)));
        var shelf = new SceneObject("Shelf", list, store.premium).Sized(Ui.ContentWidth, Ui.ContentHeight)
            .With(new ColumnLayout { Spacing = 12 });
        return Ui.Screen(GameStates.State.CarShop, "Car Store", shelf).With(store);
    }

    public static SceneObject CarsButton()
    {
        var freeTab = Ui.Ribbon("Free", Theme.Highlight, 104).AtTop(-26).With(new Arrival(fromScale: 1), new Throb(0.07f)).Hidden();
        return GarageButtons.Bar("Cars", Icons.Shop, Theme.Title, GaragePlaces.Cars).Holding(freeTab)
            .Opens(GameStates.State.CarShop).With(new GarageButton { freeTab = freeTab }).Taught("cars");
    }

    public static SceneObject QuickBuy()
    {
        var spawn = new SceneObject("Spawn");
        // The amount starts empty and is written by LastPurchase, which also gets the spawn point
        // for the car on the button.
        var price = new SceneObject("Cost", Ui.Pair(Ui.Icon(Icons.Coin, 50), "", 46, 296)).At(0, -46).Keep(out Text amount);
        amount.SceneObject.Name = "Price";
        var buy = new LastPurchase { spawn = spawn.Transform, price = amount };
        buy.Refused.Add(() => Refusals.Say(NoFreePad));
        // The hint is given only while the button is enabled but can't be pressed. In other cases
        // the function returns null, and there is nothing to explain.
        return Ui.Button("Quick Buy", Theme.Confirm, 332, 172, Ui.Stand(spawn, 35).At(0, 14), price).Keep(out Button button)
            .PlacedAt(GaragePlaces.QuickBuy - new Vector2(0, 8)).With(new CanvasGroup(), buy).Taught("quick_buy", FtuiMilestone.Intro)
            .Explains(() => button is { IsEnabled: true, Interactable: false } ? "Not enough cash. Cars on the track earn it" : null);
    }

    /// <summary>Centres the list on the best value, or between that and the free car, which is never far from it.</summary>
    static void ShowBestBuys(ScrollView view, IReadOnlyList<StoreCar> rows)
    {
        // Gathers the positions of the rows marked as best value or as free, which may be one and
        // the same row.
        int[] picks = [.. Enumerable.Range(0, rows.Count).Where(index => rows[index].IsBest || rows[index].IsFree)];
        // With picks at 4 and 7 the average is 5.5, cut to row 5. With no picks DefaultIfEmpty
        // supplies 0, so the list goes to the first row; it must have at least one.
        view.ScrollTo(rows[(int)picks.DefaultIfEmpty().Average()].Transform);
    }

    static SceneObject Row()
    {
        var spawn = new SceneObject("Spawn");
        var watch = Ui.WatchButton("Free", out var ad, BuyWidth, BuyHeight);
        // The initialisers run in order, and discountParent sets the discount text that the next
        // line uses, so those two can't be swapped.
        var row = new StoreCar
        {
            spawn = spawn.Transform,
            disabledShader = Shader.Silhouette,
            rotator = spawn.Add(new ConstantRotation { Velocity = new(0, -40, 0), IsEnabled = false }),
            stats = Stats(),
            discountParent = Ui.Box(Theme.Attention, 84, 76, 22).Named("Discount").FromTopLeft(288, 206).Turned(8)
                .Holding(Ui.Label("", 26, 80).Sized(80, 72).Keep(out Text discount)),
            discountText = discount,
            free = watch.Require<Button>(),
            cash = Pay(MoneyAssets.Cash),
            gems = Pay(MoneyAssets.Gems),
            noPads = Ui.Box(Theme.Ink, BuyWidth, BuyHeight, 30).Named("No Free Pad").Holding(Ui.Caption("No free pad", BuyWidth - 30, 34)),
            locked = Ui.Icon(Icons.Lock, 84).Named("Locked"),
            bestFrame = Frame("Best value", Theme.Title),
            freeFrame = Frame("Free car", Theme.Highlight),
        };
        // Connected only now, because the ad button is made before the row that receives its
        // result.
        ad.onResult.Add(row.OnReward);
        row.cash.Offers(row);
        row.gems.Offers(row);
        // The panel isn't a button, so it has to be made solid to catch the tap that brings up the
        // explanation.
        row.noPads.Solid().Explains(() => NoFreePad);
        // The lock is only 84 wide, so an unseen area the size of a buy button widens the spot
        // that can be tapped. The text is put together at the tap, when the row has its item, and
        // adds 1 to match the numbers on the badges.
        row.locked.Holding(new SceneObject("Reach").Sized(BuyWidth, BuyHeight).Solid())
            .Explains(() => $"Merge your way to car {TravelPricing.UnlockedBy(row.item.item) + 1} to buy this one");

        // Order is depth here: the glow lies under the car, and the two frames come last so that
        // they run over everything else.
        return Ui.Card(
            "Listing",
            RowHeight,
            Ui.Light(Theme.Ad.WithAlpha(0.4f), 340, 236).FromTopLeft(176, 134),
            Ui.Parked(spawn, 56).FromTopLeft(176, 168),
            Heading(row),
            row.stats.SceneObject,
            row.discountParent,
            new SceneObject("Buy", watch, row.cash.SceneObject, row.gems.SceneObject, row.noPads, row.locked)
                .AtRight(24 + BuyWidth / 2, -38),
            row.bestFrame,
            row.freeFrame).With(row);
    }

    /// <summary>
    /// Only builds the empty badge and title; the handler fills them whenever the row raises
    /// Changed.
    /// </summary>
    static SceneObject Heading(StoreCar row)
    {
        var badge = Ui.Badge("", Theme.Title).FromTopLeft(50, 42).Keep(out Text rank);
        var title = Ui.Label("", 46, 540, align: TextAlign.Left).Named("Name").AtLeft(TextLeft, 68).Keep(out Text name);
        row.Changed.Add(listing =>
        {
            // The index counts from 0, so the first car shows as 1. The number is shown even for a
            // car not yet revealed, whose name reads "???" and whose badge is dimmed.
            rank.Value = $"{listing.item.index + 1}";
            name.Value = listing.revealed ? listing.item.Name : "???";
            badge.Require<Image>().Color = listing.revealed ? Theme.Title : Theme.Panel;
            row.SceneObject.Name = $"Listing {rank.Value}";
        });
        return Ui.Group("Heading", badge, title);
    }

    /// <summary>
    /// Add returns the component and not the group, so Row places the group through
    /// row.stats.SceneObject. The bars exist by the time CarStats is made, since the group's
    /// arguments run first.
    /// </summary>
    static CarStats Stats() => Ui.Group(
        "Stats",
        Ui.Caption("Earnings", BarWidth, 26, align: TextAlign.Left).AtLeft(TextLeft, 12),
        CarViews.StatBar(Theme.Confirm, BarWidth, 24, out var earnings).AtLeft(TextLeft, -18),
        Ui.Caption("Speed", BarWidth, 26, align: TextAlign.Left).AtLeft(TextLeft, -57),
        CarViews.StatBar(Theme.Highlight, BarWidth, 24, out var speed).AtLeft(TextLeft, -88))
        .Add(new CarStats { earnBar = earnings, speedBar = speed });

    /// <summary>
    /// The price of 0 only fixes the currency; the row is attached to the button afterwards through
    /// Offers.
    /// </summary>
    static CurrencyButton Pay(Currency currency) => Ui.PriceButton(new(currency, 0), out _, BuyWidth, BuyHeight).Require<CurrencyButton>();

    static SceneObject Frame(string words, Color color) => Ui.Group(words, Ui.Outline(color), Ui.Ribbon(words, color));

    /// <summary>
    /// Has a fixed height of 150, so it keeps its place below the list, which takes the remaining
    /// space on the shelf.
    /// </summary>
    static SceneObject Premium() => Ui.Card(
        "Premium",
        150,
        Ui.Showcase(Icons.Crown, 96, Theme.Title).AtLeft(36),
        Ui.Label("Go Premium", 44, 460, Theme.Gold, TextAlign.Left).AtLeft(164, 24),
        Ui.Caption("No more ads between screens", 480, align: TextAlign.Left).AtLeft(164, -28),
        OfferViews.GetButton(OfferCatalogue.Get(OfferAssets.PremiumId), "Go Premium", 220, BuyHeight).AtRight(24, 4));
}
