using Play;
using Scenic;

namespace Drovanite.Content;

/// <summary>What the night drive's screens have in common.</summary>
public static class RaceWidgets
{
    public const float HeadlineY = 690;
    public const float ButtonsY = -800;

    public static readonly Color Plate = Theme.Panel.WithAlpha(0.92f);

    /// <summary>By tier, the lowest first.</summary>
    public static readonly IReadOnlyList<(string Name, Color Color)> Medals =
    [
        ("Finisher", Color.Rgb(0x8F98DD)),
        ("Bronze", Color.Rgb(0xF0955A)),
        ("Silver", Color.Rgb(0xE4E9F7)),
        ("Gold", Color.Rgb(0xFFD23F)),
        ("Platinum", Color.Rgb(0x8DF3FF)),
    ];

    /// <summary>A screen over the dimmed road, with its content placed from the centre.</summary>
    /// <param name="delay">Seconds for which the road stays in view first.</param>
    public static SceneObject Screen(string name, PlayStates.State state, float delay, params IEnumerable<SceneObject> content) => Ui.Group(
        name,
        Ui.Group("Scrim").With(new Image { Color = Theme.Scrim, BlocksPointer = true }, new Arrival(fromScale: 1, delay, seconds: 0.25f)),
        Ui.Group("Content", content).With(new Arrival(delay: delay))).ShownIn(state);

    public static SceneObject Headline(string text, Color color) => Ui.Label(text, 130, 1000, color).Named("Headline").At(0, HeadlineY);

    public static SceneObject Card(string name, float height, params IEnumerable<SceneObject> children) =>
        Ui.Box(Plate, Ui.ContentWidth, height).Named(name).Holding(children);

    public static SceneObject GarageButton(Color color, float width) =>
        Ui.IconButton(Icons.Shop, "Garage", color, width).With(new SwitchSceneButton { buildIndex = 1 });

    public static SceneObject AdOrGems(IRewardable offer, uint gemPrice)
    {
        var row = Ui.AdOrGems(offer, out var gems);
        gems.Amount = gemPrice;
        return row;
    }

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

        SceneObject Cell(int tier) => Ui.Box(Plate, 220, 112, 30).Named(Medals[tier].Name).Holding(
            Ui.Picture(Icons.Medal, Medals[tier].Color, 76, 76).AtLeft(10),
            Ui.Caption(Medals[tier].Name, 130, 26, align: TextAlign.Left).AtLeft(86, 24),
            Ui.Label($"{tiers[tier].time} s", 42, 124, align: TextAlign.Left).AtLeft(86, -16),
            marks[tier] = Ui.Outline(Medals[tier].Color, 6, 32).Hidden());
    }
}
