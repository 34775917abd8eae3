/*
 * Builds the popups for the MergeCar, PurchaseCar and UpgradeCar states. NewCar and FreeCar both
 * present their car on a Stage, whose Reveal turns a time from 0 to 1 into the car's entrance;
 * NewCar first plays two twins running into each other. Upgrade sets two cars side by side on an
 * ordinary screen instead. In all three, the screen component gets the spawn points to fill and
 * supplies the name of the animator state that plays the reveal.
 */
namespace Drovanite.Content;

/// <summary>The popups that present a car: a new one, a free one, and the better one on offer after a purchase.</summary>
public static class CarPopups
{
    const float StageY = -20;
    const float StageScale = 160;
    const float ButtonsY = -736;
    const float ButtonHeight = 132;

    /// <summary>How far into the reveal the two cars meet.</summary>
    const float Impact = 0.42f;

    public static SceneObject NewCar()
    {
        // The stage and twins come first because the screen takes their spawn points, in the order
        // left, right, result. The buttons come after the screen because they call it.
        var stage = new Stage();
        SceneObject[] twins = [Twin(-1, out var left), Twin(1, out var right)];
        var screen = new MergedCarScreen { spawn = [left, right, stage.Spawn], stats = stage.Stats };
        var buttons = Ui.Row(
            Ui.TextButton("Share", Theme.Neutral, 240, ButtonHeight).OnClick(screen.TakeScreenshot),
            Ui.TextButton("Continue", Theme.Confirm, 436, ButtonHeight).Pops()).At(0, ButtonsY);
        // Lies exactly where the buttons are and starts hidden. Both go to the photo pose, since
        // they can't be shown at the same time.
        var signature = Ui.Label(DrovaniteApp.Product.Name, 72, 700, Theme.Highlight).At(0, ButtonsY).Hidden();

        var animator = new Animator(
            new AnimatorState(MergedCarScreen.RevealState, 1.1f, Merge),
            Ui.PhotoPose(MergedCarScreen.ScreenshotState, buttons, signature, screen._AnimScreenshot));
        return Ui.Celebration("NEW CAR!", [stage.Root, .. twins, buttons, signature]).Named("New Car")
            .With(animator, new FramerateAnimator(), screen, SoundAssets.WhenShown(Clips.NewCar)).ShownIn(GameStates.State.MergeCar);

        // One timeline in two parts: up to Impact the twins run together, and from then on they
        // are gone and the stage reveals the new car.
        void Merge(float t)
        {
            float run = Maths.InverseLerp(0, Impact, t);
            foreach (var (side, twin) in twins.Index())
            {
                twin.SetActive(t < Impact);
                // The index 0 or 1 becomes -1 or 1, so the left twin must come first in the array.
                // Each goes from 250 to 70 units off centre, and InBack makes it draw back a
                // little before it runs.
                twin.Transform.AnchoredPosition = new((2 * side - 1) * float.Lerp(250, 70, Ease.InBack(run)), StageY);
            }

            // Relies on InverseLerp holding its result between 0 and 1: the stage stays at 0 until
            // the impact, is at 0.5 when t = 0.71, and ends at 1.
            stage.Reveal(Maths.InverseLerp(Impact, 1, t));
        }
    }

    /// <summary>
    /// With no twins to wait for, the stage's Reveal is the whole timeline.
    /// </summary>
    public static SceneObject FreeCar()
    {
        var stage = new Stage();
        return Ui.Celebration("FREE CAR!", stage.Root, Ui.TextButton("Continue", Theme.Confirm, 700, ButtonHeight).At(0, ButtonsY).Pops())
            .Named("Free Car")
            .With(
                new Animator(new AnimatorState(PurchaseCarScreen.RevealState, 0.7f, stage.Reveal)),
                new FramerateAnimator(),
                new PurchaseCarScreen { spawn = stage.Spawn, stats = stage.Stats })
            .ShownIn(GameStates.State.PurchaseCar);
    }

    /// <summary>A panel and not a celebration, so that the gems stay in view.</summary>
    public static SceneObject Upgrade()
    {
        var bought = Candidate(62, Theme.Ad, Theme.Quiet, out var boughtSpawn).At(-270, 0);
        var better = Candidate(82, Theme.Title, Theme.Gold, out var betterSpawn).At(226, 0);
        var screen = new UpgradeCarScreen { upgradeOld = boughtSpawn, upgradeNew = betterSpawn };
        var choices = Ui.AdOrGems(screen, GemPrices.UpgradeCar);

        // The better car stays at size 0 for the first 30% of the 0.6 seconds, so the bought one
        // is seen alone before the offer pops up beside it.
        var reveal = new AnimatorState(UpgradeCarScreen.RevealState, 0.6f, t =>
            better.Transform.LocalScale = new(Ease.OutBack(Maths.InverseLerp(0.3f, 1, t))));
        return Ui.Screen(
            GameStates.State.UpgradeCar,
            "Upgrade?",
            Ui.Sentence("Swap the car you just bought for a better one.", Ui.ContentWidth, lines: 1),
            Ui.Card("Cars On Offer", 420, bought, Ui.Icon(Icons.Arrow, 84).At(-52, 20).With(new Throb(0.12f)), better),
            choices).Named("Upgrade Offer").With(new Animator(reveal), new FramerateAnimator(), screen);
    }

    /// <param name="side">-1 for the car on the left, 1 for the one on the right. Each faces the other.</param>
    static SceneObject Twin(int side, out CarSpawn spawn) =>
        Ui.Stand(CarViews.SpawnPoint(out spawn), 88, yaw: side * -112, pitch: 22).Named("Twin");

    /// <summary>
    /// The light and the width of the name grow with the scale, so the better car at 82 gets a
    /// wider glow than the bought one at 62: about 459 units against 347.
    /// </summary>
    static SceneObject Candidate(float scale, Color light, Color words, out CarSpawn spawn) => new(
        "Candidate",
        Ui.Light(light.WithAlpha(0.4f), scale * 5.6f, scale * 4.2f).At(0, 30),
        CarViews.Parked(scale, out spawn),
        CarViews.Name(spawn, 44, scale * 5.2f, words).At(0, -150));

    /// <summary>One car on the turntable, over its name and its figures.</summary>
    sealed class Stage
    {
        public readonly SceneObject Root;
        public readonly CarSpawn Spawn;
        public readonly CarStats Stats;

        readonly SceneObject _flash = Ui.Light(Color.White, 1200, 900).Named("Flash").At(0, StageY + 90);
        readonly SceneObject _sparks = Effects.Sparks(Theme.Gold, 44, 2300).At(0, StageY + 90).Hidden();
        readonly SceneObject _car;
        readonly SceneObject _details;

        public Stage()
        {
            var turntable = CarViews.Turntable(StageScale, out Spawn).At(0, StageY);
            // Takes the turntable's last child to be the car, which is the part that Reveal hides
            // and scales. If CarViews.Turntable adds something after the car, this must change
            // too.
            _car = turntable.Children[^1];
            // The canvas group lets Reveal fade the name, figures and badge with one value.
            _details = Ui.Group(
                "Details",
                CarViews.Name(Spawn, 78, 960, Color.White).At(0, -318),
                CarViews.Stats(out Stats).At(0, -490),
                CarViews.EliteBadge(Spawn).At(-400, 250).Scaled(1.8f)).With(new CanvasGroup());
            // Flash and sparks come last so that they are drawn over the car.
            Root = Ui.Group("Stage", turntable, _details, _flash, _sparks);
        }

        /// <summary>The car bounces out of a flash. At 0 the turntable is still empty.</summary>
        public void Reveal(float t)
        {
            _car.SetActive(t > 0);
            // Grows from 0.4 to 1 in the first 60% of the time. OutBack goes past 1 and float.Lerp
            // doesn't clamp, which gives the bounce.
            _car.Transform.LocalScale = new(float.Lerp(0.4f, 1, Ease.OutBack(Maths.InverseLerp(0, 0.6f, t))));
            _details.Require<CanvasGroup>().Alpha = Maths.InverseLerp(0, 0.4f, t);
            _sparks.SetActive(t > 0);
            // Off at both ends, so no flash is left over the car once the reveal is done.
            _flash.SetActive(t is > 0 and < 1);
            _flash.Require<Image>().Color = Color.White.WithAlpha(1 - Ease.OutCubic(t));
        }
    }
}
