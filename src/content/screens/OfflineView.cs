/*
 * Builds the offline earnings popup, in which a player can collect the sum as it is or multiply it
 * by watching an ad or paying gems. The close button and Collect both call Dismiss.
 */
namespace Drovanite.Content;

/// <summary>The popup that greets a returning player with what the track has earned.</summary>
public static class OfflineView
{
    public static SceneObject Build()
    {
        var amount = Ui.Label("", 112, 860, Theme.Gold).Named("Amount").At(0, -150);
        var watch = Ui.WatchButton("Watch", out var ad, 400);
        var pay = Ui.PriceButton(new(MoneyAssets.Gems, GemPrices.OfflineBonus), out var gems, 400);
        // The buttons have to exist before the screen component that holds them, so their results
        // are wired back to it afterwards.
        var screen = new OfflineEarnings { amountText = amount.Require<Text>(), adButton = ad, gemButton = gems };
        ad.onResult.Add(screen.OnReward);
        gems.Offers(screen);

        return Ui.Panel(
            "Welcome Back",
            Ui.CloseButton().OnClick(screen.Dismiss),
            Ui.Card(
                "Earned",
                500,
                Ui.Showcase(Icons.Coins, 230, Theme.Title).At(0, 104).With(new Bob()),
                Ui.Caption("While you were away, your cars earned", 860, 36).At(0, -56),
                amount),
            Ui.Row(Choice(() => screen.adMult, watch), Choice(() => screen.gemMult, pay)),
            Ui.TextButton("Collect", Theme.Confirm, Ui.ContentWidth).OnClick(screen.Dismiss))
            .With(screen).ShownIn(GameStates.State.OfflineEarnings);
    }

    /// <summary>
    /// The multiplier comes as a function and is read at each showing, so the label follows the
    /// screen's current value and not the one it had while the popup was being built.
    /// </summary>
    static SceneObject Choice(Func<uint> multiplier, SceneObject button)
    {
        var label = Ui.Label("", 44, 410).At(0, 78).Keep(out Text text);
        return Ui.Box(Theme.Well, Ui.HalfWidth, 264).Named("Choice").Holding(label, button.AtBottom(34))
            .With(new OnShown(() => text.Value = $"{multiplier()} times as much"));
    }
}
