/*
 * Builds the helicopter that flies over the garage and the screen that its tap opens. Visitor ties
 * the two objects of a visit together: a BonusController that holds the helicopter, and a Flight
 * that reads the controller's clock to place it in each frame. Screen fills a LimitedBonusScreen
 * with two sections, crates and cash, that share one card. Both draw the same aircraft model at
 * different scales.
 */
using Game.Screens.Bonus;

namespace Drovanite.Content;

/// <summary>The helicopter that brings a bonus over the garage, and its offer.</summary>
public static class HelicopterView
{
    public static SceneObject Visitor()
    {
        var halo = Ui.Light(Theme.Gold.WithAlpha(0.55f), 380, 320).With(new Throb(0.1f));
        var helicopter = new SceneObject("Helicopter", halo, Load().At(-18, 2), Aircraft(48).At(0, -26))
            .Sized(260, 200).PlacedAt(GaragePlaces.Helicopter).Solid()
            .With(new Button(), new SmartSfxButton { sfx = SfxSettings.Instance.tapHeli })
            .Opens(GameStates.State.LimitedBonus).Taught("helicopter").Hidden();
        // The controller sits on the surrounding group and not on the helicopter, so that hiding
        // the helicopter does not switch the controller off too.
        var controller = new BonusController { bonus = helicopter };
        return Ui.Group("Sky", helicopter.With(new Flight(controller))).With(controller);
    }

    public static SceneObject Screen()
    {
        // The screen component is made first because the calls below write their texts, sections
        // and button straight into its fields.
        var screen = new LimitedBonusScreen();
        screen.CrateSection = Section(
            "Crates",
            Ui.Sentence("4 epic crates,\neach with a car inside", 840, size: 40).Keep<Text>(out screen.crateText),
            EpicCrate(52).At(-200, -150),
            EpicCrate(52).At(200, -150),
            EpicCrate(72).At(0, -164).With(new Throb()));
        screen.MultSection = Section(
            "Cash",
            Ui.Sentence("Every lap pays more\nfor 60 seconds", 840, size: 40).Keep<Text>(out screen.secondsText),
            Ui.Icon(Icons.Coins, 230).At(-130, -90).With(new Throb()),
            Ui.Label("", 170, 300, Theme.Gold).At(140, -90).Keep<Text>(out screen.multText));

        return Ui.Screen(
            GameStates.State.LimitedBonus,
            "Air Drop",
            Ui.Card(
                "Cargo",
                780,
                Ui.Sunburst(Theme.Gems, 600).At(0, -30),
                Aircraft(78).At(-10, 108),
                screen.CrateSection,
                screen.MultSection),
            Ui.AdOrGems(screen, out screen.gemButton)).With(screen);
    }

    static SceneObject Section(string name, SceneObject sentence, params SceneObject[] picture) =>
        Ui.Group(name, [.. picture, sentence.AtBottom(32)]);

    static SceneObject EpicCrate(float scale) =>
        new("Crate", Ui.Shadow(scale * 4, scale * 2), Ui.Stand(CrateModel.Build(CrateModel.EpicPalette).Root, scale));

    /// <summary>It faces left.</summary>
    static SceneObject Aircraft(float scale)
    {
        // The rotors turn about different axes, the main one about the model's upright axis and
        // the tail one about its sideways axis. The bobbing grows with the scale: about 7 at 48,
        // about 11 at 78.
        var model = HelicopterModel.Build();
        model.Rotor.Add(new Twirl(Vector3.UnitY, 760));
        model.TailRotor.Add(new Twirl(Vector3.UnitX, 1000));
        return Ui.Stand(model.Root.Named("Model"), scale, yaw: -116, pitch: 18).With(new Bob(scale / 7, 1.7f));
    }

    /// <summary>
    /// The rope is 64 long and centred at -32, so its upper end lies at the object's origin. Sway
    /// therefore swings rope and crate about the point where they hang.
    /// </summary>
    static SceneObject Load() => new SceneObject("Load", Ui.Box(Theme.Quiet, 4, 64, 2).At(0, -32), Ui.Icon(Icons.Crate, 84).At(0, -84))
        .With(new Sway(9, 2.1f));

    sealed class Sway(float degrees, float seconds) : Swing(seconds)
    {
        protected override void Show(float swing) => Transform.LocalRotation = Rotations.Euler(0, 0, degrees * swing);
    }

    /// <summary>Dashes in from the right, drifts across, and is off the screen by the time its visit ends or its offer closes.</summary>
    sealed class Flight(BonusController visit) : Component
    {
        const float DashSeconds = 1.4f;
        const float Drift = 520;
        const float Dash = 480;

        /// <summary>
        /// Progress of the climb out of view, from 0 to 1. Any value above 0 also keeps the climb
        /// going once the offer has closed again.
        /// </summary>
        float _climb;

        /// <summary>
        /// Each showing starts without a climb, and the position is set at once so that the
        /// helicopter is not seen where its last visit ended.
        /// </summary>
        protected override void OnEnabled()
        {
            _climb = 0;
            OnFrame();
        }

        protected override void OnFrame()
        {
            float shown = visit.SecondsShown;
            // This is 1 at the start and 0 from 1.4 seconds on; halfway, at 0.7 seconds, the cube
            // leaves 0.125. The next line mirrors it for the end of the visit.
            float arriving = Ease.InCubic(Maths.Clamp01(1 - shown / DashSeconds));
            float leaving = Ease.InCubic(Maths.Clamp01(1 - (visit.duration - shown) / DashSeconds));
            // Opening the offer starts the climb, which takes half a second at 2 per second.
            if (_climb > 0 || GameStates.Instance.State == GameStates.State.LimitedBonus) _climb = Maths.Clamp01(_climb + 2 * Clock.Delta);

            // The drift runs from 260 to -260 and the dash adds 480 at either end, so x goes from
            // 740 on the right to -740 on the left.
            float x = Drift * (0.5f - Maths.InverseLerp(0, visit.duration, shown)) + Dash * (arriving - leaving);
            float y = 120 * (arriving + leaving) + 700 * Ease.InQuad(_climb);
            Transform.AnchoredPosition = new(GaragePlaces.Helicopter.X + x, y - GaragePlaces.Helicopter.Y);
            Transform.LocalRotation = Rotations.Euler(0, 0, 3 + 14 * (arriving + leaving));

            // A car dropped here is meant for the track below.
            Require<HitArea>().BlocksPointer = DragSource.Current is null;
        }
    }
}
