/*
 * Builds the garage's Race button and the screen that offers to end its cooldown. The button has a
 * ready and a waiting face, both handed to a NightDriveButtonController along with the timer text
 * and the glow. The screen keeps no clock of its own but copies the controller's timer text, so it
 * needs that controller to exist.
 */
namespace Drovanite.Content;

/// <summary>The garage's Race button, and the offer to end its cooldown.</summary>
public static class NightDriveView
{
    public static SceneObject Button()
    {
        var ready = Ui.Group("Ready", Ui.Icon(Icons.Moon, 84).At(0, 20), Ui.Label("Race", 32, 140).At(0, -48));
        var waiting = Ui.Group(
            "Cooling Down",
            Ui.Box(Theme.Ink.WithAlpha(0.5f)).Fill(),
            Ui.Icon(Icons.Siren, 76).At(0, 22),
            Ui.Label("", 32, 140).Named("Time").At(0, -48).Keep(out Text time)).Hidden();
        var glow = Ui.Group(
            "Glow",
            Ui.Light(Theme.Highlight.WithAlpha(0.8f), 330, 330),
            Ui.Outline(Theme.Highlight, 8, 40).Fill(-7, -7, -7, -16)).With(new Throb(0.03f, 0.7f)).Hidden();
        // One gate serves the controller, the button and the padlock, so that all three go by the
        // same unlock condition.
        var gate = new LevelGate { bigWords = BigWordsState.State.NightDrive };
        var controller = new NightDriveButtonController
        {
            minutes = RaceAssets.CooldownMinutes,
            activeStuff = ready,
            inactiveStuff = waiting,
            timerText = time,
            glow = glow,
            gate = gate,
        };

        // A tap never starts a race. When ready it only tells the player to drag a car here, and
        // during the cooldown it opens the offer to end it.
        var button = GarageButtons.Bar("Race", Theme.Gems, GaragePlaces.Race, ready, waiting).Holding(glow).OnClick(() =>
        {
            if (controller.IsReady()) Device.Dialogs.Toast("Drag a parked car here to race it");
            else GameStates.Instance.RequestState(GameStates.State.UnlockStreetRace);
        });
        // As the first child, the glow is drawn behind the button's face.
        glow.SiblingIndex = 0;

        // The controller hides its own object, which must not take the padlock with it.
        var place = button.TakesCars(GaragePad.NightDriveTag).Taught("race").Gated(gate).OrPadlock(gate);
        // This moves the button under the controller's group, so the order is place, then group,
        // then button, with the padlock outside the group.
        button.SetParent(place.AddChild(Ui.Group("Night Drive").With(controller)));
        return place;
    }

    public static SceneObject Screen()
    {
        var screen = new UnlockStreetRace();
        var time = Ui.Label("", 130, 420, Theme.Gold).Named("Time").At(150, 66).Keep(out Text text);
        return Ui.Screen(
            GameStates.State.UnlockStreetRace,
            "Race Now",
            Ui.Card(
                "Cooldown",
                480,
                Ui.Sunburst(Theme.Attention, 400).At(-230, 60),
                Ui.Icon(Icons.Siren, 220).At(-230, 70).With(new Throb()),
                time.With(new CooldownCopy(text)),
                Ui.Sentence("The police are still out looking for you.\nLie low, or give them the slip now!", 860, size: 38).AtBottom(30)),
            Ui.AdOrGems(screen, GemPrices.RaceNow).Keep<AdButtonOptimist>(out screen.adButton),
            RaceWidgets.AdsLeft(out screen.limitText)).With(screen);
    }

    /// <summary>
    /// Copying in the late pass picks up a time that was written earlier in the same frame, so the
    /// two clocks do not differ by a frame.
    /// </summary>
    sealed class CooldownCopy(Text text) : Component
    {
        protected override void OnLateFrame() => text.Value = NightDriveButtonController.Instance.timerText.Value;
    }
}
