/*
 * Builds the time warp screen and the garage button that opens it. Screen stacks one card for each
 * of three warps, and Row makes a card from the warp's hours and gem price. The price button's
 * success and failure events go to the card's own WarpListing, while the WarpScreen holds the
 * transform that the rows sit under.
 */
using Game.Screens.Warp;

namespace Drovanite.Content;

/// <summary>The time warps and their button.</summary>
public static class WarpView
{
    public static SceneObject Button() => GarageButtons.Menu("Warp", Icons.Clock, GaragePlaces.Warp)
        .Opens(GameStates.State.TimeWarp).Taught("warp").UnlocksAt(Unlocks.Warp, BigWordsState.State.TimeWarp);

    public static SceneObject Screen()
    {
        var rows = Ui.Column(
            Row(TimeWarp.Short, Theme.Ad, iconSize: 120),
            Row(TimeWarp.Medium, Theme.Gems, iconSize: 142),
            Row(TimeWarp.Long, Theme.Title, iconSize: 164).Holding(Ui.Outline(Theme.Title), Ui.Ribbon("Best value", Theme.Title)));
        return Ui.Screen(GameStates.State.TimeWarp, "Time Warp", rows).With(new WarpScreen { listingParent = rows.Transform });
    }

    static SceneObject Row(TimeWarp warp, Color light, float iconSize)
    {
        var (hours, gems) = warp;
        var pay = Ui.PriceButton(new Price(MoneyAssets.Gems, gems), out var button, 230, 108).AtRight(28, -66);
        var row = Ui.Card(
            $"Warp {hours}",
            304,
            Ui.Sunburst(light, 250).At(-336, 0),
            Ui.Icon(Icons.Clock, iconSize).At(-336, 0),
            Ui.Label("", 48, 620, align: TextAlign.Left).AtLeft(256, 88).Keep(out Text title),
            Ui.Caption("", 640, 30, align: TextAlign.Left).AtLeft(256, 34).Keep(out Text description),
            Ui.Amount(Icons.Coin, out var cash, 54, 396, Theme.Gold).AtLeft(252, -68),
            pay);
        // The listing takes the same hours and gems that made the card and its price button, so
        // both follow one warp. The title and description start empty and reach the listing
        // through the out variables above.
        var listing = new WarpListing { hours = hours, gems = gems, bonusText = cash, hoursText = title, descriptionText = description };
        button.OnSuccess.Add(listing.OnSuccess);
        button.OnFailure.Add(listing.OnFail);
        pay.Add(listing);
        return row;
    }
}
