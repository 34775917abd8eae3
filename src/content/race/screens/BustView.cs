/*
 * Builds the screen for the Dead state, with the distance covered, an offer to drive on for an ad
 * or gems, and a way back to the garage. Build lays it out once with an empty sentence and bar,
 * and the nested ShowProgress fills both from NightDriveSettings when the screen is shown.
 */
using Play;
using Play.Screens;

namespace Drovanite.Content;

public static class BustView
{
    public static SceneObject Build()
    {
        var screen = new NightDriveDeadScreen();
        var progress = Ui.Bar(Theme.Highlight, 780, 36, out var fill).At(-30, -30);
        return RaceWidgets.Screen(
            "Busted",
            PlayStates.State.Dead,
            Beacon(PoliceModel.Red, -1),
            Beacon(Theme.Ad, 1),
            RaceWidgets.Headline("BUSTED!", Theme.Attention).At(0, 600).Scaled(1.25f),
            Ui.Turntable(PoliceModel.Build().Root, 140).At(0, 170),
            RaceWidgets.Card(
                "Progress",
                170,
                Ui.Sentence("", 860, lines: 1, size: 38).At(0, 36).Keep(out Text words),
                progress,
                Ui.Icon(Icons.Flag, 64).AtRight(30, -26)).At(0, -160),
            Ui.Label("Shake them off and drive on?", 54, Ui.ContentWidth).At(0, -360),
            Ui.AdOrGems(screen, GemPrices.DriveOn).At(0, -490),
            Ui.Caption("Give up, and you keep the cash and wrenches you picked up.", 1000, 30).At(0, -650),
            RaceWidgets.GarageButton(Theme.Neutral, 420).At(0, RaceWidgets.ButtonsY + 40))
            .With(screen, SoundAssets.WhenShown(Clips.Busted), new OnShown(ShowProgress));

        void ShowProgress()
        {
            // The cap keeps a lost race from reading as complete: a progressNorm of 0.998 becomes
            // 0.99 and shows as 99%, where F0 alone would round it up to 100%. A negative value
            // shows as 0%.
            fill.FillAmount = Math.Clamp(NightDriveSettings.Instance.progressNorm, 0, 0.99f);
            words.Value = $"You made it {fill.FillAmount * 100:F0}% of the way";
        }
    }

    /// <param name="side">-1 for the left. The two sides swell in turn.</param>
    static SceneObject Beacon(Color color, int side) =>
        Ui.Light(color.WithAlpha(0.6f), 760, 760).At(side * 250, 290).With(new Throb(side * 0.25f, 1));
}
