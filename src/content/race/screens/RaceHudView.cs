/*
 * Builds the display for the Playing state and ties it to the car's motor. Build hands its new
 * timer back to the caller, since the finish screen needs the same one. Gauge goes both ways: it
 * gives the motor the bar, the multiplier text and the "ready" label, while ComboPunch reads the
 * motor's combo on each late frame to fade and scale the label.
 */
using Motoring.Components;
using NightDrive.Screens.Play;

namespace Drovanite.Content;

/// <summary>What is shown while driving: the timer, the minimap and the boost gauge. None of it stops the pointer.</summary>
public static class RaceHudView
{
    public static SceneObject Build(BoostingMotor boost, out TimerText timer)
    {
        // The rest fades out, but the timer must stop on the line.
        var clock = Ui.Label("00:00", 92, 420).Named("Timer").Hidden()
            .With(timer = new TimerText(), new ActiveManager(), new PlayStateGate { States = [PlayStates.State.Playing] });
        return Ui.Group(
            "Driving",
            Ui.Box(Theme.Ink.WithAlpha(0.55f), 400, 120, 44).FromTopLeft(540, 96).Holding(clock),
            Minimap().FromTopLeft(540, 200),
            Gauge(boost).FromTopLeft(560, 1796))
            .With(new NightDrivePlay(), new Arrival(fromScale: 1)).ShownIn(PlayStates.State.Playing);
    }

    static SceneObject Minimap()
    {
        // The spawn point, the marker and both end marks go to OverheadTrack below, while the
        // driven stretch starts with no width and follows the marker.
        var marker = Ui.Stand(CarViews.SpawnPoint(out var spawn), 22, yaw: 90, pitch: 6).Named("Marker").AtLeft(0);
        marker.Children[0].Moved(0, -14, 0);
        var (start, finish) = (new SceneObject("Start Mark").AtLeft(20), new SceneObject("Finish Mark").AtRight(40));
        var driven = Ui.Picture(new RoundedBox(9) { TopShade = 1.35f }, Theme.Highlight, 0, 18).Named("Driven").AtLeft(0)
            .With(new FillFollow { Follow = marker.Transform });
        return Ui.Pill(Theme.Ink, 800, 24).Named("Minimap").Holding(driven, start, finish, Ui.Icon(Icons.Flag, 64).AtRight(-66, 8), marker)
            .With(new OverheadTrack { spawn = spawn, marker = marker.Transform, start = start.Transform, finish = finish.Transform });
    }

    static SceneObject Gauge(BoostingMotor boost)
    {
        var bar = Ui.Bar(Theme.Title, 600, 58, out var fill).Named("Boost Gauge");
        // ComboPunch requires the CanvasGroup on its own object, so the two must stay together.
        var combo = Ui.Label("x1", 64, 200, Theme.Gold).Named("Combo").AtRight(-190, 2).With(new CanvasGroup(), new ComboPunch(boost));
        var ready = Ui.Label("SWIPE UP TO BOOST", 32, 500, Theme.Ink).Named("Boost Ready").With(new Throb(0.03f, 0.7f));
        boost.Bar = bar.Add(new Runner.Diagnostic.FillBar { Fill = fill, FillSpeed = 12, JitterSize = 0.01f, Value = 1 });
        (boost.MultiplierText, boost.BoostReady) = (combo.Require<Text>(), ready);
        return bar.Holding(ready, Ui.Icon(Icons.Bolt, 112).AtLeft(-72), combo);
    }

    /// <summary>Shows the multiplier only during a combo, with a jolt each time it grows.</summary>
    sealed class ComboPunch(BoostingMotor boost) : Component
    {
        float _multiplier;
        float _jolt;

        protected override void OnLateFrame()
        {
            // Counts as 0 outside a combo, so the start of the next one is seen as growth and
            // jolts, even at the multiplier the last one ended on.
            float multiplier = boost.IsCombo ? boost.ComboMultiplier : 0;
            // A rise sets the jolt to 1, and it then falls by 4 a second, gone in a quarter of a
            // second. Squared, it makes the label 1.5 times its size at first and 1.125 times
            // after an eighth of a second. A drop in the multiplier gives no jolt.
            _jolt = multiplier > _multiplier ? 1 : Maths.MoveTowards(_jolt, 0, 4 * Clock.Delta);
            _multiplier = multiplier;
            Require<CanvasGroup>().Alpha = boost.IsCombo ? 1 : 0;
            Transform.LocalScale = new(1 + 0.5f * _jolt * _jolt);
        }
    }
}
