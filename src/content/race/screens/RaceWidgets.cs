using Play;
using Scenic;

namespace Drovanite.Content;

/// <summary>What the night drive's screens have in common.</summary>
public static class RaceWidgets
{
    public const float ButtonsY = -800;

    /// <summary>Seconds for which the road stays in view before a screen arrives.</summary>
    public const float Delay = 0.3f;

    const float HeadlineY = 690;

    /// <summary>By tier, the lowest first.</summary>
    public static readonly IReadOnlyList<(string Name, Color Color)> Medals =
    [
        ("Finisher", Color.Rgb(0x8F98DD)),
        ("Bronze", Color.Rgb(0xF0955A)),
        ("Silver", Color.Rgb(0xE4E9F7)),
        ("Gold", Color.Rgb(0xFFD23F)),
        ("Platinum", Color.Rgb(0x8DF3FF)),
    ];

    /// <summary>Dims the road behind all the screens, so that it doesn't flash up between two of them.</summary>
    public static SceneObject Scrim() =>
        Ui.Group("Race Scrim", Ui.Group("Scrim").With(new Image { Color = Theme.Scrim, BlocksPointer = true }, new Arrival(1, Delay)))
            .ShownIn([.. Enum.GetValues<PlayStates.State>().Except([PlayStates.State.Playing])]);

    /// <summary>
    /// A screen over the scrim, with its content placed from the centre. It takes no tap before it can be seen,
    /// or one that was meant to steer could spend gems.
    /// </summary>
    public static SceneObject Screen(string name, PlayStates.State state, params IEnumerable<SceneObject> content)
    {
        var shield = Ui.Group("Shield").Solid();
        var screen = Ui.Group(name, Ui.Group("Content", content).With(new Arrival(delay: Delay)), shield);
        return screen.With(new Shield(shield)).ShownIn(state);
    }

    public static SceneObject Headline(string text, Color color) => Ui.Label(text, 130, 1000, color).Named("Headline").At(0, HeadlineY);

    public static SceneObject Card(string name, float height, params IEnumerable<SceneObject> children) =>
        Ui.Box(Theme.Panel, Ui.ContentWidth, height).Named(name).Holding(children);

    public static SceneObject GarageButton(Color color, float width) =>
        Ui.IconButton(Icons.Shop, "Garage", color, width).With(new SwitchSceneButton { buildIndex = GarageScene.Number });

    public static SceneObject AdsLeft(out Text limit) => Ui.Row(
        10,
        Ui.Caption("Free races left today", 320, 30, align: TextAlign.Right),
        Ui.Caption("", 80, 30, Color.White, TextAlign.Left).Named("Ads Left").Keep(out limit));

    /// <summary>The times to beat. Each cell has an outline for the medal that was won.</summary>
    public static SceneObject Tiers(out SceneObject?[] outlines)
    {
        var tiers = NightDriveSettings.Instance.allRewards;
        var marks = outlines = new SceneObject?[tiers.Length];
        return Ui.Row(16, [.. Enumerable.Range(1, tiers.Length - 1).Select(Cell)]).Named("Tiers");

        SceneObject Cell(int tier) => Ui.Box(Theme.Panel, 220, 112, 30).Named(Medals[tier].Name).Holding(
            Ui.Picture(Icons.Medal, Medals[tier].Color, 72, 72).AtLeft(8),
            Ui.Caption(Medals[tier].Name, 130, 26, align: TextAlign.Left).AtLeft(80, 24),
            Ui.Label($"{tiers[tier].time} s", 42, 124, align: TextAlign.Left).AtLeft(80, -16),
            marks[tier] = Ui.Outline(Medals[tier].Color, 6, 32).Hidden());
    }

    sealed class Shield(SceneObject cover) : Component
    {
        float _shown;

        protected override void OnEnabled()
        {
            _shown = 0;
            cover.SetActive(true);
        }

        protected override void OnLateFrame() => cover.SetActive((_shown += Clock.Delta) < Delay + 0.1f);
    }
}
