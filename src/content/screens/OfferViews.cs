/*
 * Builds the screens that sell a single offer or a choice of pads, and the buttons and cards that
 * the gem shop borrows. Offers come from OfferCatalogue and their wording from Perk, so the lists
 * on a card, on a full screen and in the purchase button agree. Pitch lays out the full-screen
 * form, with a picture, a line, one card per perk and an action, while Bundle is the compact form
 * for screens that show several offers.
 */
using Game.Screens.Gems;

namespace Drovanite.Content;

/// <summary>The screens that each present one offer, and the pieces that all offers share.</summary>
public static class OfferViews
{
    const float WideButton = 520;

    /// <summary>
    /// The button carries a summary of the offer made from its perk titles. The pad combo, for
    /// example, reads "2 garage pads, 2 track lanes, Premium".
    /// </summary>
    public static SceneObject GetButton(ShopOffer offer, string title, float width, float height = Ui.ButtonHeight) =>
        Ui.TextButton("Get", Theme.Confirm, width, height).With(
            new OfferButton { Offer = offer, Title = title, Contents = string.Join(", ", Perk.AllOf(offer).Select(perk => perk.Title)) });

    /// <summary>A card with the offer's perks in a short list between its picture and its button.</summary>
    public static SceneObject Bundle(ShopOffer offer, string title, SceneObject picture) => Ui.Card(
        title,
        320,
        picture.FromTopLeft(156, 164),
        Ui.Label(title, 52, 580, Theme.Gold, TextAlign.Left).AtLeft(316, 98),
        Ui.Group("Perks", Perk.AllOf(offer).Select((perk, line) => ShortLine(perk).AtLeft(316, 26 - 64 * line))),
        GetButton(offer, title, 220, 104).AtRight(24, -76));

    /// <summary>
    /// It adds the outline and ribbon to the given card and returns that card, so further calls can
    /// follow it in a chain.
    /// </summary>
    public static SceneObject Featured(this SceneObject card, string words) =>
        card.Holding(Ui.Outline(Theme.Title), Ui.Ribbon(words, Theme.Title));

    /// <summary>It belongs over the top bar, so that no other screen can come between one showing and its end.</summary>
    public static SceneObject StarterPack()
    {
        const string Title = "Starter Pack";
        var offer = OfferCatalogue.Get(OfferAssets.StarterPackId);
        var picture = Hero(
            Theme.Gems,
            Ui.Icon(Icons.Clock, 170).At(170, 30).Turned(-12),
            Ui.Icon(Icons.Coins, 170).At(-180, -10),
            Ui.Icon(Icons.Gems3, 280));
        // The same title goes to the heading and to the purchase button, so that both name the
        // offer alike.
        return Pitch(
            GameStates.State.StarterPack, Title, picture, "A head start for your garage", offer, GetButton(offer, Title, WideButton))
            .With(new StarterPackScreen());
    }

    public static SceneObject Subscription()
    {
        const string Title = "Drivers' Club";
        var offer = OfferCatalogue.Get(ShopOffer.SubscriptionId);
        var member = Ui.Amount(Icons.Check, out var words, 48, 520, Theme.Income).Named("Member");
        words.Value = "You're a member";
        // The buy button and the member sign share one slot of the button's size, under gates with
        // opposite conditions, so that one takes the other's place when the subscription changes.
        var join = new SceneObject(
            "Join",
            GetButton(offer, Title, WideButton).Gated(new SubscriptionGate(subscribed: false)),
            member.Gated(new SubscriptionGate(subscribed: true))).Sized(WideButton, Ui.ButtonHeight);
        return Pitch(
            GameStates.State.Subscription,
            Title,
            Hero(Theme.Title, Ui.Icon(Icons.Star, 250)),
            "Join once, and the perks stay",
            offer,
            join)
            .With(new SubscriptionPopup());
    }

    /// <summary>
    /// This screen sells the first pad alone or both together, whereas SecondPad sells only the one
    /// that remains.
    /// </summary>
    public static SceneObject FirstPad() => Ui.Screen(
        GameStates.State.PurchasePad1,
        "Premium Pads",
        Ui.Caption("Grow your garage beyond what levels give", Ui.ContentWidth, 36),
        Bundle(PadOffer("1"), "One Pad", Ui.Showcase(Icons.Pad, 190)),
        Ui.Space(0),
        Bundle(
            PadOffer("combo"),
            "Both Pads",
            Ui.Showcase(Icons.Pad, 170, Theme.Title).Holding(Ui.Badge("x2", Theme.Title).Scaled(1.5f).At(64, -66)))
            .Featured("Best value"));

    public static SceneObject SecondPad() => Pitch(
        GameStates.State.PurchasePad2,
        "Last Pad",
        Hero(Theme.Ad, Ui.Icon(Icons.Pad, 270)),
        "One more, and your garage is complete",
        PadOffer("2"),
        GetButton(PadOffer("2"), "Last Pad", WideButton));

    /// <summary>
    /// The ids made here, such as the prefix with ".combo", are also what Perk.AllOf reads: the
    /// prefix marks a pad offer and the ending "combo" means both pads. A new kind of pad offer
    /// must fit that pattern.
    /// </summary>
    static ShopOffer PadOffer(string which) => OfferCatalogue.Get($"{ShopOffer.PadsPrefix}.{which}");

    static SceneObject Pitch(GameStates.State state, string title, SceneObject picture, string line, ShopOffer offer, SceneObject action) =>
        Ui.Screen(
            state,
            title,
            [picture, Ui.Sentence(line, Ui.ContentWidth, 1, 42), .. Perk.AllOf(offer).Select(PerkCard), Ui.Space(0), action]);

    /// <summary>
    /// The icons share one group so that they bob together while the light behind them stays still.
    /// </summary>
    static SceneObject Hero(Color light, params SceneObject[] icons) =>
        new SceneObject("Picture", Ui.Light(light.WithAlpha(0.55f), 800, 400), Ui.Group("Icons", icons).With(new Bob()))
            .Sized(Ui.ContentWidth, 300);

    static SceneObject PerkCard(Perk perk) => Ui.Card(
        perk.Title,
        156,
        Ui.Showcase(perk.Icon, 104).AtLeft(36),
        Ui.Label(perk.Title, 48, 720, align: TextAlign.Left).AtLeft(176, 24),
        Ui.Caption(perk.Detail, 720, 32, align: TextAlign.Left).AtLeft(176, -32));

    static SceneObject ShortLine(Perk perk) =>
        new SceneObject("Perk", Ui.Icon(perk.Icon, 54).AtLeft(0), Ui.Sentence(perk.Title, 286, 1, 34, align: TextAlign.Left).AtRight(0))
            .Sized(356, 56);
}
