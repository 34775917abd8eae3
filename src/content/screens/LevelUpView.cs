/*
 * Builds the level-up celebration: a badge with the new level above a column of four rewards. The
 * screen component receives the level text and the reward rows, and the layout then places those
 * same rows through their SceneObject.
 */
namespace Drovanite.Content;

public static class LevelUpView
{
    public static SceneObject Build()
    {
        var badge = Ui.Slab(Theme.Ad, 380, 360, 110).Named("Level Number").Holding(Ui.Label("", 220, 320).At(-8, 4).Keep(out Text number));
        var screen = new LevelUpScreen
        {
            levelNumber = number,
            pads = Reward("Garage pad", Icons.Pad, Color.White),
            lanes = Reward("Track lane", Icons.Lane, Color.White),
            gems = Reward("Gems", Icons.Gem, Color.White),
            cash = Reward("Cash", Icons.Coin, Theme.Gold),
        };
        // The arrivals overlap: the badge grows from 0.1 to 0.5 seconds, while the rewards start
        // at 0.3.
        return Ui.Celebration(
            "LEVEL UP!",
            Ui.Sunburst(Theme.Gold.WithAlpha(0.8f), 820).At(0, 190),
            badge.At(0, 190).With(new Arrival(fromScale: 0.2f, delay: 0.1f, seconds: 0.4f)),
            Ui.Column(18, screen.pads.SceneObject, screen.lanes.SceneObject, screen.gems.SceneObject, screen.cash.SceneObject).At(0, -340),
            Ui.TextButton("Continue", Theme.Confirm, 700, 132).At(0, -736).Pops())
            .Named("Level Up").With(screen, SoundAssets.WhenShown(Clips.LevelUp)).ShownIn(GameStates.State.LevelUp);
    }

    /// <summary>
    /// Add comes last because it hands back the LevelUpReward, which the screen component needs,
    /// where With would hand back the object. The name serves both as the object's name and as the
    /// caption that the player reads.
    /// </summary>
    static LevelUpReward Reward(string name, Sprite icon, Color color) => Ui.Box(Theme.Ink.WithAlpha(0.66f), 700, 132).Named(name)
        .Holding(
            Ui.Label("", 64, 300, color, TextAlign.Right).AtRight(40).Keep(out Text amount),
            Ui.Icon(icon, 92).AtLeft(28),
            Ui.Caption(name, 240, 38, align: TextAlign.Left).AtLeft(144))
        .With(new Arrival(delay: 0.3f))
        .Add(new LevelUpReward { amount = amount, format = NumberFormats.Format.MassiveAmount });
}
