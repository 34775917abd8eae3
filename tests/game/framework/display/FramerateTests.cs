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
        Assert.Equal(30, RateAfter(0.1, () => holder.IsEnabled = false));
        Assert.Equal(60, RateAfter(0.1, () => holder.IsEnabled = true));
        Assert.Equal(30, RateAfter(1, () => { }));
        Assert.Equal(60, RateAfter(0.1, () => governor.Transform.ScaleTo(Vector3.Zero, 0.2f)));
        Assert.Equal(30, RateAfter(0.2, () => { }));
        Assert.Equal(60, RateAfter(0.1, governor.Destroy));

        int RateAfter(double seconds, Action action)
        {
            action();
            player.Wait(seconds);
            return Display.TargetFrameRate;
        }
    }
}
