/*
 * Assembles the tutorial canvas and gives the runner the guide's character, the overlay and the
 * sequences found in the assets. Each Spotlight is tied by ShownIn to one or two Highlight states,
 * and takes a function rather than a fixed target, since a target such as ParkedCar can be null or
 * change after the canvas is built. Curtain fades spotlights and guide together.
 */
using Highlight = Game.Tutorial.FtuiStates.State;

namespace Drovanite.Content;

/// <summary>The tutorial's canvas: its spotlights, its guide and the runner itself.</summary>
public static class TutorialView
{
    public const string FirstCrateId = "first_crate";

    public static SceneObject Build(SceneObject buttons, SceneObject track)
    {
        var guide = GuideView.Build(out var character);
        var overlay = new SceneObject("Overlay").With(new FtuiOverlay());
        var lessons = Assets.FindAll<FtuiSequence>();
        var runner = new Ftui { character = character, overlay = overlay.Require<FtuiOverlay>(), sequences = lessons };
        var stage = Ui.Group(
            "Lesson",
            // The finger taps beside the car, which leaves the price in sight.
            Spotlight.Build(() => (Control("Quick Buy"), null), tapAt: new(82, 24)).ShownIn(Highlight.FirstPurchase),
            Spotlight.Build(() => (FtuiTargets.Twins?.From.Rect, FtuiTargets.Twins?.To.Rect))
                .ShownIn(Highlight.FirstMerge, Highlight.SecondMerge),
            Spotlight.Build(() => (FtuiTargets.ParkedCar?.Rect, track.Find("Track")?.Transform), dropsAnywhere: true)
                .ShownIn(Highlight.FirstLap),
            Spotlight.Build(() => ((FtuiTargets.DrivingCar ?? FtuiTargets.ParkedCar)?.Rect, null))
                .ShownIn(Highlight.FirstCrateDeselect, Highlight.NightDriveDrag1),
            Spotlight.Build(() => (FtuiTargets.Crate?.Rect, null)).With(new FtuiFirstCrate { id = FirstCrateId })
                .ShownIn(Highlight.FirstCrate),
            Spotlight.Build(() => (Control("Cars"), null)).ShownIn(Highlight.ClickShop),
            Spotlight.Build(() => (Control("Speed"), null)).ShownIn(Highlight.ClickSpeedBoost),
            Spotlight.Build(() => (Control("Upgrades"), null), points: false).ShownIn(Highlight.ClickUpgrades),
            Spotlight.Build(() => (FtuiTargets.ParkedCar?.Rect, Control("Race"))).ShownIn(Highlight.NightDriveDrag2),
            Spotlight.Build(() => (Control("Race"), null), points: false).ShownIn(Highlight.NightDriveGameButton),
            guide);
        // The group covers the stage alone. Overlay and runner are its siblings, so the Curtain's
        // fading doesn't reach them.
        stage.With(new CanvasGroup(), new Curtain(runner));
        return Canvas.Create("Tutorial", CanvasOrder.Tutorial, stage, overlay, new SceneObject("Runner").With(runner));

        // The names must match those in the buttons' tree. One that isn't found gives null, for
        // which Spotlight cuts no hole.
        Transform? Control(string name) => buttons.Find(name)?.Transform;
    }

    /// <summary>Takes the tutorial out of the way of any popup that opens in the middle of a step.</summary>
    sealed class Curtain(Ftui runner) : Component
    {
        protected override void OnLateFrame()
        {
            // A current step decides by its own IsDue, whatever the game's state; without one, the
            // game must be in Play. A reward state other than None closes the curtain in both
            // cases.
            bool open = (runner.Step?.IsDue ?? GameStates.Instance.State == GameStates.State.Play)
                && RewardStates.Instance.State == RewardStates.State.None;
            // The pointer is let through as soon as the curtain closes, while the full fade takes
            // 1/8 s.
            var group = Require<CanvasGroup>();
            (group.Alpha, group.BlocksPointer) = (Maths.MoveTowards(group.Alpha, open ? 1 : 0, 8 * Clock.Delta), open);
        }
    }
}
