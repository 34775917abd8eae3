/*
 * Supplies what the leaderboards need around their screen: the assets for their state and
 * settings, the level gate that unlocks them, and the hidden scene object that runs their
 * controller. Client puts the gate from Unlock on that object, and RankView uses another for the
 * padlock on its button. The helmets are drawn here as well, and reach the controller as its
 * placeholder pictures.
 */
using Game.Screens.Rank;

namespace Drovanite.Content;

public static class RankAssets
{
    /// <summary>For players without a picture: racing helmets, each in a livery of its own.</summary>
    static readonly IReadOnlyList<Sprite> Helmets =
    [
        Helmet("#FF4F9A", "#FFFFFF", "#5A2266"),
        Helmet("#39E1FF", "#FFFFFF", "#1B4A8C"),
        Helmet("#FFC933", "#E8552C", "#74402E"),
        Helmet("#2FCB74", "#FFE14D", "#17555A"),
        Helmet("#A583FF", "#39E1FF", "#3A2585"),
        Helmet("#F4F6FF", "#FF4F6A", "#4A52A3"),
        Helmet("#FF8A3D", "#FFFFFF", "#263C80"),
        Helmet("#F0484F", "#FFE14D", "#2E2A5E"),
    ];

    public static IEnumerable<Asset> Create() => [new RankScreenStates { Color = Color.Rgb(0xFFB81F) }, new SocialSettings()];

    /// <summary>
    /// Makes a new gate on each call, because a component belongs to one scene object. The Rankings
    /// value it carries is the state in which Banners shows "RANKS!".
    /// </summary>
    public static LevelGate Unlock() => new() { isCharacterLevel = true, level = Unlocks.Ranks, bigWords = BigWordsState.State.Rankings };

    /// <summary>The first garage brings the client, because its gate needs the player's level. It then lasts for the run.</summary>
    public static IEnumerable<SceneObject> Client() => RankController.Instance.Exists() ? [] :
    [
        new SceneObject("Leaderboards").Hidden().With(
            new RankController { serviceAddress = Device.Settings.LeaderboardUrl, placeholders = Helmets },
            new ActiveManager(),
            Unlock()),
    ];

    /// <summary>
    /// The sprite's name comes from the shell colour alone, so two helmets with the same shell
    /// would share a name. Later shapes cover earlier ones, which is why the visor comes after the
    /// stripe.
    /// </summary>
    static SvgSprite Helmet(string shell, string stripe, string ground) => new($"helmet {shell}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          <rect width="100" height="100" fill="{ground}"/>
          <path d="M12 100C14 76 86 76 88 100Z" fill="{stripe}"/>
          <path d="M19 48C19 4 81 4 81 48V62C81 76 64 85 50 85S19 76 19 62Z" fill="{shell}"/>
          <path d="M68 20C76 25 81 35 81 48V62C81 76 64 85 50 85C72 74 76 46 68 20Z" fill="#0E1030" opacity=".16"/>
          <path d="M44 15.4Q50 14.5 56 15.4V40H44Z" fill="{stripe}"/>
          <rect x="24" y="38" width="52" height="24" rx="11" fill="#0E1030"/>
          <path d="M34 55 41 44H48L41 55ZM46 55 53 44H56L49 55Z" fill="#FFFFFF" opacity=".4"/>
          <path d="M43 70V76M50 70V77M57 70V76" stroke="#0E1030" stroke-width="3" stroke-linecap="round" opacity=".45"/>
        </svg>
        """);
}
