/*
 * Builds the rows of the leaderboard as cards, each with a RankEntry that points at the parts to
 * be filled in. Stranger, Friend, Own and Pinned differ in name, avatar frame and outline, and all
 * get their contents from Row. Texts and pictures start empty. RankView uses the first three as
 * list templates and sets the pinned row above the list.
 */
using Game.Screens.Rank;

namespace Drovanite.Content;

/// <summary>A leaderboard's row: place, picture, name, and either the cash or the time and the car.</summary>
static class RankRows
{
    public const float Height = 128;
    /// <summary>
    /// RankView.Trimmings looks for this name to tell whether the player's row is the only one, so
    /// the template must keep it.
    /// </summary>
    public const string OwnName = "Own Entry";

    const float PlaceX = 70;
    const float ScoreWidth = 230;

    public static SceneObject Stranger() => Row("Entry", Theme.Neutral);

    public static SceneObject Friend() => Row("Entry", Theme.Ad);

    public static SceneObject Own() => Row(OwnName, Theme.Highlight).Holding(Ui.Outline(Theme.Highlight, 4));

    /// <summary>The player's row that stays above the list.</summary>
    public static SceneObject Pinned()
    {
        // Row uses its colour only for the avatar's frame, so the card's own image is fetched here
        // to be redrawn.
        var row = Row("You", Theme.Title).Keep(out Image card);
        (card.Sprite, card.Color) = (new RoundedBox(Ui.CardRadius) { TopShade = 1.1f, BottomShade = 0.75f }, Theme.Neutral);
        return row.Holding(Ui.Outline(Theme.Title), Ui.Ribbon("You", Theme.Title, 104).OnCorner(80, -8));
    }

    /// <summary>
    /// The initialisers run as written and add their parts to the card: trophies first, then the
    /// avatar, then the details.
    /// </summary>
    static SceneObject Row(string name, Color frame)
    {
        var card = Ui.Card(name, Height);
        return card.With(new RankEntry { trophies = Trophies(card), avatar = Avatar(card, frame), details = Details(card) });
    }

    /// <summary>
    /// The three cups and the plain number lie at the same spot and none is hidden here, so
    /// whatever shows one has to hide the others.
    /// </summary>
    static RankTrophies Trophies(SceneObject card)
    {
        return new RankTrophies
        {
            gold = Cup("Gold", 1, "#FFC933", "#E8920C"),
            silver = Cup("Silver", 2, "#E4E9FF", "#9AA3D0"),
            bronze = Cup("Bronze", 3, "#F09A5A", "#B5602C"),
            rankNumber = Placed(Ui.Label("", 46, 104, Theme.Quiet).FromOutside().Named("Place")).Require<Text>(),
        };

        // Gives back the item and not the card, so that callers can go on to fetch its component.
        SceneObject Placed(SceneObject item) => card.AddChild(item.FromTopLeft(PlaceX, Height / 2));

        // The digit is a child of the cup, so it shows and hides together with it.
        Image Cup(string name, int place, string metal, string shade) => Placed(
            Ui.Icon(CupOf(metal, shade), 92).Named(name).Holding(Ui.Caption($"{place}", 40, 36, Theme.Ink).At(0, 12))).Require<Image>();
    }

    /// <summary>
    /// The picture comes after the placeholder and so covers it once it is drawn. The mask cuts
    /// both to the 88-unit window, while the border stays outside the mask: at 100 units it reaches
    /// 6 past the window on each side.
    /// </summary>
    static RankAvatar Avatar(SceneObject card, Color frame)
    {
        card.AddChild(new SceneObject(
            "Avatar",
            new SceneObject(
                "Window",
                Ui.Icon(null, 88).Named("Placeholder").Keep(out Image placeholder),
                Ui.Icon(null, 88).Named("Picture").Keep(out Image picture)).Sized(88, 88).With(new Mask()),
            Ui.Picture(new RoundedBox(20) { Stroke = 7 }, frame, 100, 100).Keep(out Image border)).FromTopLeft(188, Height / 2));
        // Here "frame" is the border's image, so that its colour can still be changed, and not the
        // colour passed in.
        return new RankAvatar { placeholder = placeholder, avatar = picture, frame = border };
    }

    /// <summary>
    /// Cash and time are alternatives at the right edge. The coin takes up 22 to 80 units from that
    /// edge, so the cash and its "lifetime" caption stand clear of it at 92, while the time needs
    /// no coin and starts at 26.
    /// </summary>
    static RankDetails Details(SceneObject card)
    {
        var cash = Ui.Label("", 42, ScoreWidth, Theme.Gold, TextAlign.Right).FromOutside().Named("Cash").AtRight(92, 16);
        var time = Ui.Label("", 42, 196, Theme.Highlight, TextAlign.Right).Named("Time").AtRight(26);
        var name = Ui.Label("", 38, 310, align: TextAlign.Left).FromOutside().Sized(310, 86).Named("Name").AtLeft(260);
        // The label is 86 high, which leaves room for two lines of a long name at size 38.
        name.Require<Text>().Wraps = true;
        var coin = Ui.Icon(Icons.Coin, 58).AtRight(22);
        var lifetime = Ui.Caption("lifetime", ScoreWidth, 26, align: TextAlign.Right).AtRight(92, -28);
        card.Holding(name, cash, coin, lifetime, time, Ui.Stand(CarViews.SpawnPoint(out var spawn), 25).FromTopLeft(640, 82));
        return new RankDetails
        {
            nameText = name.Require<Text>(),
            cashText = cash.Require<Text>(),
            timeText = time.Require<Text>(),
            dollars = coin.Require<Image>(),
            lifetime = lifetime,
            spawn = spawn,
        };
    }

    /// <summary>
    /// As with the helmets, the name holds only the first colour, so each metal needs its own. The
    /// shade paints the handles, stem and base.
    /// </summary>
    static SvgSprite CupOf(string metal, string shade) => new($"cup {metal}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100" stroke-linejoin="round">
          <path d="M25 20H8C8 42 16 49 31 51M75 20H92C92 42 84 49 69 51" fill="none" stroke="{shade}" stroke-width="7"/>
          <rect x="43" y="58" width="14" height="22" fill="{shade}"/>
          <path d="M22 10H78V36C78 55 65 66 50 66S22 55 22 36Z" fill="{metal}"/>
          <path d="M69 10H78V36C78 55 65 66 50 66C63 60 69 49 69 36Z" fill="{shade}" opacity=".5"/>
          <rect x="18" y="5" width="64" height="10" rx="5" fill="{metal}"/>
          <rect x="18" y="5" width="64" height="10" rx="5" fill="#FFFFFF" opacity=".45"/>
          <rect x="33" y="74" width="34" height="10" rx="4" fill="{metal}"/>
          <rect x="25" y="82" width="50" height="13" rx="4" fill="{shade}"/>
        </svg>
        """);
}
