/*
 * Builds the leaderboard screen and the garage button that opens it. Screen creates one RankScreen
 * whose fields point at the parts made here, and the current view picks the body: the standings in
 * the four list views, a waiting card in Uninitialized and Loading, and a card with a retry button
 * in Error. The tabs and the retry button call back into that same RankScreen. While the board is
 * enabled, Trimmings checks the screen's state in each late frame and adjusts the scroll position
 * and the optional parts.
 */
using Game.Screens.Rank;
using static Game.Screens.Rank.RankScreenStates.State;
using View = Game.Screens.Rank.RankScreenStates.State;

namespace Drovanite.Content;

/// <summary>The leaderboards and their button.</summary>
public static class RankView
{
    const float TabWidth = Ui.HalfWidth;
    const float TabHeight = 92;
    /// <summary>
    /// Two rows of tabs with 30 between them: 2 * 92 + 30 = 214.
    /// </summary>
    const float TabsHeight = 2 * TabHeight + 30;
    /// <summary>
    /// What the tabs and one gap leave over, so that the three together fill the content height
    /// exactly.
    /// </summary>
    const float BodyHeight = Ui.ContentHeight - TabsHeight - Ui.Gap;
    const float TextWidth = Ui.ContentWidth - 140;

    /// <summary>
    /// The views that have standings to show. It decides both where the board appears and which
    /// states RankAlpha is given.
    /// </summary>
    static View[] Lists => [GlobalStandard, GlobalDrive, SocialStandard, SocialDrive];

    public static SceneObject Button() => GarageButtons.Menu("Ranks", Icons.Cup, GaragePlaces.Ranks)
        .Opens(GameStates.State.Rank).Taught("ranks").Gated(new RankButton()).OrPadlock(RankAssets.Unlock());

    public static SceneObject Screen()
    {
        var list = Ui.ScrollList(0, out var rows).With(new LayoutElement { Flexible = 1 }).Keep(out ScrollView scroll);
        // This initialiser also sets cashRank, raceRank and pinned through its out parameters, so
        // it has to come before the board that places them.
        var screen = new RankScreen
        {
            globalTemplate = new(RankRows.Stranger),
            socialTemplate = new(RankRows.Friend),
            meTemplate = new(RankRows.Own),
            standardRank = Figure("Cash rank", Icons.Coin, 170, out var cashRank),
            driveRank = Figure("Race among friends", Icons.Flag, 290, out var raceRank),
            me = RankRows.Pinned().AtBottom(0).As(out var pinned).Require<RankEntry>(),
            content = rows.Transform,
            spinner = Ui.Spinner(26).Named("Refreshing").OnCorner(34, 32),
            driveEmptyState = Notice("No Times", Icons.Flag, "No times yet", "Finish a night drive to put the first time on the board."),
        };
        var lonely = Notice("Alone", Icons.Cup, "The top spot is yours", LonelyWords()).Hidden();
        // The figures and the pinned row have fixed heights, and the flexible list takes the rest.
        // The 26 units above the pinned row leave room for its ribbon, which juts out over the
        // corner.
        var board = Ui.Group(
            "Board",
            new SceneObject("Figures", cashRank.AtLeft(8), raceRank.AtLeft(380), screen.spinner).Sized(Ui.ContentWidth, 64),
            new SceneObject("Pinned", pinned).Sized(Ui.ContentWidth, RankRows.Height + 26),
            list).With(new ColumnLayout { Spacing = 10 }, new Trimmings(screen, scroll, lonely, raceRank));
        var body = new SceneObject(
            "Body",
            Ui.Group("Standings", board, lonely.At(0, -190), screen.driveEmptyState.Hidden()).ShownIn(Lists),
            Waiting().ShownIn(Uninitialized, Loading),
            Trouble(screen).ShownIn(Error)).Sized(Ui.ContentWidth, BodyHeight);
        return Ui.Screen(GameStates.State.Rank, "Ranks", Tabs(screen), body).With(screen);
    }

    /// <summary>
    /// Without a leaderboard address no other players can be listed, so the words say why instead
    /// of suggesting that others may come.
    /// </summary>
    static string LonelyWords() => Device.Settings.LeaderboardUrl is null
        ? "These standings are kept on this device, so yours is the only score."
        : "Nobody else is on this board yet.";

    /// <summary>Who is listed, over what for. Until the player has logged in, the login stands where the friends would be.</summary>
    static SceneObject Tabs(RankScreen screen)
    {
        // Half a tab plus half a gap: tabs centred at -X and X then stand exactly one gap apart.
        const float X = (TabWidth + Ui.Gap) / 2;
        var world = Tab("World", Icons.Globe, GlobalStandard, GlobalDrive).OnClick(screen.ShowWorld);
        // Switching scope is held back until there are friends' standings to show; until then a
        // click only brings up a toast.
        var friends = Tab("Friends", Icons.Friends, SocialStandard, SocialDrive).OnClick(() =>
        {
            if (screen.HasSocial) screen.OnScopeToggle();
            else Device.Dialogs.Toast("Your friends' standings aren't in yet");
        });
        // A toggle is enough here, because the lit copy covers this tab in the cash views. A click
        // can get through only from a Night Drive view, so it leads to cash. The Friends tab
        // relies on the same cover.
        var cash = Tab("Cash", Icons.Coin, GlobalStandard, SocialStandard).OnClick(screen.OnStateToggle);
        var drive = Tab("Night Drive", Icons.Moon, GlobalDrive, SocialDrive).OnClick(screen.ShowDrive);
        return new SceneObject(
            "Tabs",
            world.AtTop(0, -X),
            Ui.Group("Logged In", friends.AtTop(0, X)).Gated(new FacebookAuthGate()),
            Login().AtTop(0, X),
            cash.AtBottom(6, -X),
            drive.AtBottom(6, X)).Sized(Ui.ContentWidth, TabsHeight);
    }

    /// <summary>In the views that it stands for, a lit copy covers it and takes no clicks.</summary>
    static SceneObject Tab(string name, Sprite icon, params View[] views)
    {
        // Being solid and having a button of its own, the copy catches the pointer before the tab
        // beneath it does.
        var chosen = Ui.Slab(Theme.Ad, radius: TabHeight * 0.3f).Named("Chosen").Fill().Holding(Words())
            .Solid().With(new Button());
        // "Off" is an invisible cover that works the same way in the three views without
        // standings, so no tab can be clicked there.
        return Ui.Button(name, Theme.Neutral.Shade(0.8f), TabWidth, TabHeight, Words(Theme.Quiet))
            .Holding(chosen.ShownIn(views), Ui.Group("Off").Solid().With(new Button()).ShownIn(Uninitialized, Loading, Error))
            .With(new CanvasGroup(), new RankAlpha { states = Lists });

        // Builds new objects on each call, since the tab and its lit copy both need children of
        // their own.
        SceneObject[] Words(Color? color = null) => [Ui.Icon(icon, 58).AtLeft(28), Ui.Label(name, 42, 290, color).At(20, 0)];
    }

    static SceneObject Login()
    {
        // Logo and spinner share one centre: the logo starts at 28 and is 58 wide, so its middle
        // is at 28 + 29 = 57.
        var login = new FbLogin { logo = Ui.Icon(Icons.Friends, 58).AtLeft(28), spinner = Ui.Spinner(22).FromTopLeft(57, TabHeight / 2) };
        var words = Ui.Label("Log in for friends", 38, 330).At(36, 0);
        return Ui.Button("Log In", Theme.Confirm, TabWidth, TabHeight, login.logo, login.spinner, words).With(new CanvasGroup(), login);
    }

    /// <summary>
    /// Returns the number's text for the RankScreen to write to, and hands out the whole figure for
    /// the caller to place. The number starts just after the caption, so a wider caption pushes it
    /// right and widens the figure by as much.
    /// </summary>
    static Text Figure(string caption, Sprite icon, float captionWidth, out SceneObject figure)
    {
        figure = new SceneObject(
            caption,
            Ui.Label("", 38, 130, align: TextAlign.Left).FromOutside().AtLeft(56 + captionWidth).Keep(out Text number),
            Ui.Icon(icon, 40).AtLeft(0),
            Ui.Caption(caption, captionWidth, align: TextAlign.Left).AtLeft(52, -2)).Sized(196 + captionWidth, 56);
        return number;
    }

    static SceneObject Notice(string name, Sprite icon, string headline, string words) => new(
        name,
        Ui.Showcase(icon, 190).At(0, 140),
        Ui.Label(headline, 56, TextWidth).At(0, -30),
        Ui.Sentence(words, TextWidth - 80, 2, 34, Theme.Quiet).At(0, -126));

    static SceneObject Waiting() => Ui.Card(
        "Loading",
        BodyHeight,
        Ui.Spinner(70).At(0, 90),
        Ui.Label("Fetching the standings", 48, TextWidth).At(0, -80));

    /// <summary>
    /// The button runs the screen's Init again, the same object that the tabs act on.
    /// </summary>
    static SceneObject Trouble(RankScreen screen) => Ui.Card(
        "Error",
        BodyHeight,
        Notice("Notice", Icons.Globe, "Can't get the standings", "Your progress is safe. Check your connection and try again.").At(0, 110),
        Ui.TextButton("Try again", Theme.Confirm).At(0, -190).OnClick(screen.Init));

    /// <summary>Starts each view at its top, and keeps the board from showing an empty figure or a bare panel.</summary>
    sealed class Trimmings(RankScreen screen, ScrollView scroll, SceneObject lonely, SceneObject raceRank) : Component
    {
        /// <summary>
        /// The view seen in the last late frame. Null equals no view, so the first frame after
        /// enabling resets the scroll even if the view is the same as before.
        /// </summary>
        View? _view;

        protected override void OnEnabled() => _view = null;

        protected override void OnLateFrame()
        {
            // Resets only on a change: going from GlobalStandard to GlobalDrive scrolls to the top
            // once, and from the next frame on the player's own scrolling is left alone.
            if (_view != screen.State) (_view, scroll.Offset) = (screen.State, 0);
            // An empty number hides the caption and icon along with it.
            raceRank.SetActive(screen.driveRank.Value != "");
            // The pattern matches exactly one child, and only if it is the player's own row. An
            // empty list or a single stranger leaves the notice hidden.
            lonely.SetActive(screen.content.SceneObject.Children is [{ Name: RankRows.OwnName }]);
        }
    }
}
