/*
 * Builds the screen for the CrateOpen state and poses its crate, lid and prize from two animator
 * states. The constructor makes the parts and Screen wires them up: "Closed" loops by default, and
 * the state named by MysteryScreen.Open1 plays the opening, with its sounds, and calls AnimFinish
 * at its end. Both states run their time from 0 to 1 and go through Pose and Shake, which set
 * everything from that time alone.
 */
using Play.Screens.Mystery;

namespace Drovanite.Content;

/// <summary>The crate that a full goal earns: it shakes, throws its lid, and a car bounces out.</summary>
public sealed class MysteryView
{
    const float StageY = 20;
    const float OpeningSeconds = 3.2f;

    /// <summary>How far into an opening the lid comes off, and the car is out.</summary>
    const float Burst = 0.22f, Revealed = 0.4f;

    readonly MysteryScreen _screen = new() { rewards = RaceAssets.MysteryRewards() };
    readonly CrateModel _model = CrateModel.Build(CrateModel.MysteryPalette);
    readonly SceneObject _sparks = Effects.Sparks(Theme.Gold, 44, 2300).At(0, StageY + 120).Hidden();
    readonly SceneObject _crate, _prize, _choice;
    readonly Vector3 _lidAtRest;

    MysteryView()
    {
        _lidAtRest = _model.Lid.Transform.LocalPosition;
        _crate = Ui.Parked(_model.Root, 170).Named("Crate").At(0, StageY - 60);
        // Relies on the order of the children that Ui.Parked makes: the first is resized here, and
        // Shake turns the last.
        _crate.Children[0].Sized(680, 320);
        _prize = Ui.Group(
            "Prize",
            CarViews.Turntable(150, out var spawn).At(0, StageY),
            Ui.Label("", 76, 960, Theme.Highlight).Named("Title").At(0, 420).Keep(out Text title),
            CarViews.Name(spawn, 78, 960, Color.White).At(0, -280),
            Ui.Caption("It's waiting for you in the garage.", 900, 36).At(0, -370));
        _screen.rewardHolder = _prize.Add(new RewardHolder { spawn = spawn, title = title });
        _choice = Ui.Group(
            "Choice",
            Ui.Sentence("Goal complete! There's a car inside.", 960, lines: 1, size: 42).At(0, -360),
            Ui.Row(
                Ui.WatchButton("Get 2 cars", _screen.OnReward, 452),
                Ui.TextButton("Open", Theme.Confirm, 452).OnClick(_screen.Open)).At(0, -540));
    }

    public static SceneObject Build() => new MysteryView().Screen();

    SceneObject Screen()
    {
        var closed = new AnimatorState("Closed", 1.6f, ShowClosed) { Loops = true };
        // Event times are fractions of the 3.2 seconds: the lid comes off at 0.22, which is 0.7
        // seconds in, and the car is fully out at 0.4, or 1.28 seconds.
        var opening = new AnimatorState(MysteryScreen.Open1, OpeningSeconds, ShowOpening)
        {
            Events =
            [
                (0, SfxSettings.Instance.openBox.Play),
                (Burst, () => SfxOneShot.Instance.Play(Clips.NewCar)),
                (1, _screen.AnimFinish),
            ],
        };
        var garage = RaceWidgets.GarageButton(Theme.Neutral, 420).At(0, RaceWidgets.ButtonsY + 40);
        var screen = Ui.Celebration("MYSTERY CRATE", _crate, _prize, _sparks, _choice, garage).Named("Mystery Crate");
        screen.Find("Headline")!.Require<Text>().Size = 112;
        return screen.With(new Animator(closed, opening) { Default = closed.Name }, _screen).ShownIn(PlayStates.State.CrateOpen);
    }

    void ShowClosed(float t)
    {
        Pose(lid: 0, prize: 0);
        _choice.SetActive(true);
        // Only the last 40% of the 1.6-second loop goes to the shake, so the crate rests between
        // bouts.
        Shake(Maths.InverseLerp(0.6f, 1, t), degrees: 4);
    }

    void ShowOpening(float t)
    {
        Pose(lid: Maths.InverseLerp(Burst, Revealed, t), prize: Maths.InverseLerp(Burst + 0.04f, Revealed, t));
        _choice.SetActive(false);
        Shake(Maths.InverseLerp(0, Burst, t), degrees: 11);
    }

    /// <summary>
    /// Three swings to and fro as t goes from 0 to 1. The second sine is 0 at both ends, so a bout
    /// grows from rest and dies away without a jump.
    /// </summary>
    void Shake(float t, float degrees) => _crate.Children[^1].Turned(degrees * float.SinPi(6 * t) * float.SinPi(t));

    /// <summary>Each goes from 0, with the crate shut, to 1, with the car out.</summary>
    void Pose(float lid, float prize)
    {
        // Measured from the stored rest position, not from where the lid is now; otherwise the lid
        // would climb further on each frame and not come back when the closed state returns.
        _model.Lid.Transform.LocalPosition = _lidAtRest + Vector3.UnitY * 5 * Ease.OutCubic(lid);
        _model.Lid.SceneObject.Rotated(70 * lid, 0, 40 * lid);
        _crate.Scaled(1 - prize * prize).SetActive(prize < 1);
        _prize.Scaled(Ease.OutBack(prize)).SetActive(prize > 0);
        _sparks.SetActive(lid > 0);
    }
}
