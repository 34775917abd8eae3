/*
 * Builds the gem shop: a featured deal, four gem packs in two rows, and a card that leads to the
 * subscription. Screens returns the shop together with the subscription screen because the View
 * button only opens that screen's state, so a scene that has the one needs the other.
 */
using Game.Screens.Gems;

namespace Drovanite.Content;

public static class GemShopView
{
    /// <summary>The button beside the gem balance.</summary>
    public static SceneObject Plus() => Purse.Plus("More Gems", GameStates.State.GemShop, GaragePlaces.GemsPlus, reachUp: 10);

    /// <summary>The shop and the subscription that it leads to, for any scene in which gems can run short.</summary>
    public static SceneObject[] Screens() => [Shop(), OfferViews.Subscription()];

    static SceneObject Shop() => Ui.Screen(
        GameStates.State.GemShop,
        "Gem Shop",
        OfferViews.Bundle(OfferCatalogue.Get(SpecialDeal.OfferId), "Special Deal", Ui.Showcase(Icons.Gems3, 220, Theme.Title))
            .Featured("Only once").With(new SpecialDeal()),
        Ui.Row(Pack(1, "Pocketful", Icons.Gems1), Pack(2, "Glovebox", Icons.Gems2)),
        Ui.Row(Pack(3, "Sackful", Icons.Gems3), Pack(4, "Trunkload", Icons.Gems4)),
        Club()).With(new GemsScreen());

    /// <summary>
    /// The number both names the card and picks the offer, so it must be one that
    /// OfferAssets.GemPack knows. The quantity label starts blank and is handed to GemListing. The
    /// button is 56 narrower than the card, which leaves 28 free on either side.
    /// </summary>
    static SceneObject Pack(int number, string title, Sprite pile) => Ui.Card(
        $"Pack {number}",
        370,
        Ui.Showcase(pile, 180, Theme.Gems).At(-104, 66),
        Ui.Label("", 76, 200).Named("Quantity").At(104, 88).Keep(out Text quantity),
        Ui.Caption(title, 200, 30).At(106, 20),
        OfferViews.GetButton(OfferAssets.GemPack(number), title, Ui.HalfWidth - 56, 104).AtBottom(36))
        .Sized(Ui.HalfWidth, 370).With(new GemListing { quantity = quantity });

    static SceneObject Club() => Ui.Card(
        "Club",
        180,
        Ui.Showcase(Icons.Star, 116, Theme.Title).AtLeft(36),
        Ui.Label("Drivers' Club", 48, 480, Theme.Gold, TextAlign.Left).AtLeft(184, 26),
        Ui.Caption("Daily gems and faster laps", 480, 32, align: TextAlign.Left).AtLeft(184, -32),
        Ui.TextButton("View", Theme.Gems, 220, 104).AtRight(24, 4).Opens(GameStates.State.Subscription));
}
