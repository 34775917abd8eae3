/*
 * Builds the screen that sells wrenches for cash, and the plus button that leads to it. The
 * WrenchScreen holds the chosen amount's label and the cash button, the step buttons and Min and
 * Max call into it, and a successful payment calls its OnSuccess.
 */
using Game.Screens.Upgrades;

namespace Drovanite.Content;

/// <summary>The exchange of cash for wrenches, and the plus that opens it.</summary>
public static class WrenchView
{
    public static SceneObject Button() =>
        Purse.Plus("More Wrenches", GameStates.State.WrenchShop, GaragePlaces.WrenchesPlus, reachUp: -10).Taught("wrenches");

    public static SceneObject Screen()
    {
        var choice = Ui.Card(
            "Choice",
            520,
            Ui.Sunburst(Theme.Ad, 400).At(0, 76),
            Ui.Icon(Icons.Wrench, 230).At(0, 90).With(new Throb()),
            Ui.Label("", 104, 860).Named("Chosen").At(0, -106).Keep(out Text chosen),
            Ui.Caption($"One wrench costs {WrenchScreen.CashPerWrench:N0} cash", 840, 34).AtBottom(32));
        var pay = Ui.PriceButton(new Price(MoneyAssets.Cash, 0), out var cash, 560);
        // The minus and plus components are created here so that their tick events can be joined
        // to the screen, and are attached to the visible buttons further down. Both steps are
        // needed for a press to change the amount.
        var screen = new WrenchScreen { wrenchAmount = chosen, cashButton = cash, minus = new(), plus = new() };
        screen.minus.onTick.Add(step => screen.Subtract(step));
        screen.plus.onTick.Add(step => screen.Add(step));
        cash.OnSuccess.Add(screen.OnSuccess);
        // An amount of zero has two causes, which WhyNone tells apart by asking whether the cash
        // would cover a single wrench. For any other amount the null means there is nothing to
        // explain.
        pay.Explains(() => cash.Amount == 0 ? WhyNone() : null);

        var steps = Ui.Row(
            Ui.TextButton("Min", Theme.Neutral, 214, 108).OnClick(screen.Min),
            Ui.Button("Fewer", Theme.Ad, 214, 108, Ui.Icon(Icons.Minus, 64)).With(screen.minus),
            Ui.Button("More", Theme.Ad, 214, 108, Ui.Icon(Icons.Plus, 64)).With(screen.plus),
            Ui.TextButton("Max", Theme.Neutral, 214, 108).OnClick(screen.Max));
        return Ui.Screen(GameStates.State.WrenchShop, "Get Wrenches", choice, steps, Ui.Space(0), pay).With(screen);
    }

    static string WhyNone() =>
        MoneyAssets.Cash.CanSpend(WrenchScreen.CashPerWrench) ? "Tap + to choose how many" : "Not enough cash for a wrench";
}
