/*
 * Lays out the widget kit on three panels and takes a picture of each. Show starts a player,
 * builds the panel and waits for it to settle, while Controls, Pieces and CarRow supply the
 * contents. Only the list needs the player afterwards, to let the scrolling run.
 */
namespace Drovanite.Tools;

/// <summary>The widget kit by itself: its controls, its plain pieces, and a list of cars in mid-scroll.</summary>
sealed class WidgetsStop : IStop
{
    public void Visit(Tour tour)
    {
        Show(tour, "Controls", Controls);
        tour.Shoot("widgets-controls");

        Show(tour, "Pieces", Pieces);
        tour.Shoot("widgets-pieces");

        // CarRow is called for 0 to 19, so CarDesigns needs at least 20 entries.
        var player = Show(tour, "List", () => [Ui.ScrollList(Ui.ContentHeight, out _, Enumerable.Range(0, 20).Select(CarRow))]);
        // All nine notches are posted before any waiting, so they are handled during the one
        // second that follows.
        for (int notch = 0; notch < 9; notch++) Input.Post(new(InputKind.Wheel, Display.Bounds.Center, 0, Wheel: -1));
        player.Wait(1);
        tour.Shoot("widgets-list");
    }

    /// <summary>
    /// The content comes as a function so that the widgets are built only after the player has
    /// started. The wait at the end lets callers shoot at once.
    /// </summary>
    static Player Show(Tour tour, string title, Func<IEnumerable<SceneObject>> content)
    {
        var player = tour.Start(Profile.Early);
        var backdrop = new Image(Backdrops.Celebration) { Stretch = true };
        var panel = Ui.Panel(title, Ui.CloseButton(), content());
        SceneDirector.Active.Place(Canvas.Create("Widgets", CanvasOrder.Loading, panel).With(backdrop));
        player.Wait(1);
        return player;
    }

    static IEnumerable<SceneObject> Controls()
    {
        var unusable = Ui.TextButton("Unusable", Theme.Confirm, Ui.ThirdWidth);
        unusable.Require<Button>().Interactable = false;
        // Both states are set outright, so the picture doesn't depend on how a new switch starts
        // out.
        var (on, off) = (Ui.Switch(Icons.Sound, "Switched on", out var sound), Ui.Switch(Icons.Music, "Switched off", out var music));
        (sound.Toggled, music.Toggled) = (true, false);
        return
        [
            Ui.Heading("Buttons", "by what they do"),
            Ui.Row(
                Ui.TextButton("Confirm", Theme.Confirm, Ui.ThirdWidth),
                Ui.TextButton("Neutral", Theme.Neutral, Ui.ThirdWidth),
                unusable),
            Ui.Row(
                Ui.IconButton(Icons.Share, "With an icon", Theme.Ad, 568),
                Ui.SquareButton("Gear", Icons.Gear, Theme.Neutral),
                Ui.SquareButton("Quest", Icons.Quest, Theme.Neutral).Holding(Ui.Dot()),
                Ui.CloseButton()),
            Ui.Heading("Prices", "dimmed when out of reach"),
            Ui.Row(Price(MoneyAssets.Cash, 250), Price(MoneyAssets.Gems, 5)),
            Ui.Row(Price(MoneyAssets.Cash, 1_234_000_000_000), Ui.WatchButton("Free", out _, Ui.HalfWidth)),
            Ui.Heading("Switches", "the whole row is the button"),
            on,
            off,
            Meter(Theme.Highlight, 7, "{0}/{1}"),
            Meter(Theme.Confirm, 3),
        ];
    }

    /// <summary>
    /// The amount gets its text from the OnShown callback and not while the card is being built.
    /// The out variable is already assigned by then, as the card's arguments are evaluated before
    /// With.
    /// </summary>
    static IEnumerable<SceneObject> Pieces() =>
    [
        Ui.Row(20, [.. new[] { Theme.Ink, Theme.Quiet, Theme.Highlight, Theme.Confirm, Theme.Gems, Theme.Ad, Theme.Title, Theme.Attention }
            .Select(color => Ui.Slab(color, 98, 90))]),
        Ui.Label("A label, loud and short", 64, Ui.ContentWidth, Theme.Gold),
        Ui.Sentence("A sentence explains things in the plain face, and wraps within as many lines as it is given.", Ui.ContentWidth),
        Ui.Caption("A caption keeps quiet", Ui.ContentWidth),
        Ui.Card(
            "Card",
            280,
            Ui.Outline(Theme.Title),
            Ui.Ribbon("Best value", Theme.Title),
            Ui.Showcase(Icons.Gems3, 170, Theme.Gems).AtLeft(60),
            Ui.Amount(Icons.Coin, out var amount, width: 300).Sized(300, 80).At(30, 0),
            Ui.Spinner(50).At(340, -10)).With(new OnShown(() => amount.Value = "12,500K")),
        Ui.Card(
            "Models",
            480,
            Ui.Sunburst(Theme.Gold, 400).At(-270, 0).Holding(Ui.Icon(Icons.Cup, 190)),
            Ui.Turntable(CarModel.Build(8), 88).At(180, -50)),
    ];

    /// <summary>
    /// The index counts from 0 for the model and the design, while the texts count from 1. Car 0
    /// reads "Car 1" with x500 and a meter at 0.5 of 10, and car 19 reads "Car 20" with x10,000 and
    /// a full meter. A longer list would ask for more than the meter's 10.
    /// </summary>
    static SceneObject CarRow(int car) => Ui.Card(
        $"Car {car + 1}",
        200,
        Ui.Parked(CarModel.Build(car), 52).At(-320, -36),
        Ui.Badge($"{car + 1}", Theme.Neutral).FromTopLeft(48, 40),
        Ui.Label(CarDesigns.All[car].Name, 44, 320, align: TextAlign.Left).AtLeft(290, 30),
        Meter(Theme.Confirm, (car + 1) / 2f, width: 300, height: 28).AtLeft(290, -34),
        Ui.IconButton(Icons.Coin, $"x{500 * (car + 1):N0}", Theme.Confirm, 290).AtRight(20));

    /// <summary>
    /// Half the width each, so that two prices fill a row. The out value is dropped, as nothing
    /// here changes the button later.
    /// </summary>
    static SceneObject Price(Currency currency, ulong amount) => Ui.PriceButton(new Price(currency, amount), out _, Ui.HalfWidth);

    /// <summary>
    /// The amount is counted out of 10, so 7 fills seven tenths. Fractions are allowed, and CarRow
    /// uses them for its half steps.
    /// </summary>
    static SceneObject Meter(Color color, float tenths, string? format = null, float width = Ui.ContentWidth, float height = 52)
    {
        var meter = Ui.Meter(color, width, height, out var bar, format);
        bar.SetAmount(tenths, 10);
        return meter;
    }
}
