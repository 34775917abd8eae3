/*
 * Checks when the target frame rate rises from 30 to 60. The first test steers single causes on a
 * bare stage, and the second watches the real garage.
 */
namespace Drovanite.Tests;

public class FramerateTests
{
    [Fact]
    public void The_rate_is_full_only_while_something_moves_or_the_governor_is_gone()
    {
        var animator = new Animator(new AnimatorState("Spin", 1) { Loops = true });
        var holder = new FramerateAnimator();
        var governor = new SceneObject("Governor").With(new VostrelFramerate());
        using var player = Stage.Start(() => [governor, new SceneObject("Wheel").With(animator, holder)]);
        Assert.Equal(30, Display.TargetFrameRate);

        Assert.Equal(60, RateAfter(0.2, () => animator.Play("Spin")));
        // Spin goes on playing, but it counts only through its enabled FramerateAnimator.
        Assert.Equal(30, RateAfter(0.1, () => holder.IsEnabled = false));
        Assert.Equal(60, RateAfter(0.1, () => holder.IsEnabled = true));
        // Spin loops on, yet 1.4 seconds after its start it no longer holds the full rate.
        Assert.Equal(30, RateAfter(1, () => { }));
        Assert.Equal(60, RateAfter(0.1, () => governor.Transform.MoveLocalTo(Vector3.Zero, 0.2f)));
        // The move lasts 0.2 seconds and 0.3 have now passed, so the rate drops again.
        Assert.Equal(30, RateAfter(0.2, () => { }));
        Assert.Equal(60, RateAfter(0.1, governor.Destroy));

        int RateAfter(double seconds, Action action)
        {
            action();
            player.Wait(seconds);
            return Display.TargetFrameRate;
        }
    }

    [Fact]
    public void The_garage_rests_while_cars_lap_but_plays_a_merge_and_a_banner_at_the_full_rate()
    {
        using var player = Player.Start(Profile.Early);
        player.Wait(2);
        Assert.Equal([30], RatesOver(seconds: 6));

        player.Drag("Pad 2", to: "Pad 3");
        Assert.Equal([60], RatesOver(seconds: 0.5));

        player.Wait(2);
        BigWordsController.Enqueue(BigWordsState.State.SpeedBoost);
        // The banner starts in this frame, so the measured second does not begin with a resting
        // one.
        player.Step();
        Assert.Equal([60], RatesOver(seconds: 1));

        player.Wait(3);
        Assert.Equal([30], RatesOver(seconds: 1));

        HashSet<int> RatesOver(double seconds)
        {
            HashSet<int> rates = [];
            // Collects the rate after each frame, so a single value in the set means that the rate
            // held for the whole span.
            for (double end = Clock.GameTime + seconds; Clock.GameTime < end; rates.Add(Display.TargetFrameRate)) player.Step();
            return rates;
        }
    }
}
