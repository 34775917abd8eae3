/*
 * Builds the developer menu, a screen whose buttons grant currency, call tools on a DevScreen or
 * carry a button component of their own. Grant makes the money buttons and Tool the plain ones,
 * both at half width so that two can share a row.
 */
namespace Drovanite.Content;

/// <summary>The menu that the options lead to in a developer build.</summary>
public static class DeveloperView
{
    /// <summary>
    /// The DevScreen is made here and passed on because one instance has to serve both as the
    /// target of the click handlers and as the component attached to the finished screen.
    /// </summary>
    public static SceneObject Screen() => Screen(new DevScreen());

    static SceneObject Screen(DevScreen tools) => Ui.Screen(
        GameStates.State.DevMenu,
        "Developer",
        Ui.Card(
            "Readings",
            150,
            Ui.Label("", 44, 800).Named("Fps").At(0, 28).With(new FpsText()),
            Ui.Caption("", 800, 32).Named("Remote Version").At(0, -34).With(new RemoteConfigText { Key = "version" })),
        Ui.Row(Grant(MoneyAssets.Cash, 1_000_000, "+1 million"), Grant(MoneyAssets.Cash, 1_000_000_000_000, "+1 trillion")),
        Ui.Row(Grant(MoneyAssets.Gems, 100, "+100"), Grant(MoneyAssets.Wrenches, 1_000, "+1,000")),
        Ui.Row(Tool("Upload scores", Theme.Ad).OnClick(tools.UploadScores), Tool("Random race", Theme.Ad).OnClick(tools.SetDriveScore)),
        Tool("Log out", Theme.Ad).OnClick(tools.FbLogout),
        Ui.Row(Tool("Test error", Theme.Attention).With(new CrashButton()), Tool("Reset now", Theme.Attention).With(new ResetButton())))
        .With(tools);

    static SceneObject Grant(Currency currency, UInt128 amount, string words) =>
        Ui.IconButton(Ui.IconOf(currency), words, Theme.Neutral, Ui.HalfWidth).With(new MoneyButton { Grants = [new(currency, amount)] });

    static SceneObject Tool(string words, Color color) => Ui.TextButton(words, color, Ui.HalfWidth);
}
