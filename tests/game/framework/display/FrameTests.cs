/*
 * Covers Frame, which keeps a screen's contents clear of notches and the banner, and which blocks
 * input while it is locked.
 */
namespace Drovanite.Tests;

public class FrameTests
{
    [Theory]
    [InlineData(80, true, 202)]
    [InlineData(80, false, 132)]
    [InlineData(0, false, 0)]
    public void The_contents_clear_the_notches_and_with_a_scrim_the_banner(float unsafeBottom, bool hasScrim, float bottomMargin)
    {
        SceneObject contents = new("Contents"), scrim = new("Scrim");
        var frame = new Frame { Contents = contents.Transform, Scrim = hasScrim ? scrim.Transform : null };
        using var player = Stage.Start(() =>
        {
            // Set while the scene is being built, so the safe area is in place before the frame
            // first lays itself out.
            Display.SafeArea = Rect.Between(new(0, unsafeBottom), new(Display.Width, Display.Height - 100));
            return [new SceneObject("Frame", contents, scrim).With(frame)];
        }, new AdSettings());

        frame.SetBannerHeight(50, top: false);

        // The top margin is the 100 cut from the safe area. With a scrim 182 high the contents
        // start 20 above it, at 202; without one, the banner's height changes nothing.
        Assert.Equal((-100, bottomMargin), (contents.Transform.OffsetMax.Y, contents.Transform.OffsetMin.Y));
        Assert.Equal(hasScrim ? 182 : 0, scrim.Transform.Size.Y);
    }

    [Fact]
    public void Locks_are_counted_and_end_with_the_scene()
    {
        using var player = Stage.Start(() => [Stage.Box("Frame", 0, new Frame { Contents = new SceneObject("Contents").Transform })]);
        int clicks = 0;
        Frame.Instance.OnClick = () => clicks++;
        Frame.Instance.Lock();
        Frame.Instance.Lock();
        Frame.Instance.Unlock();
        // Two locks and one unlock leave one lock, so this tap is ignored and only the later one
        // counts.
        player.Tap(Display.Bounds.Center);
        Frame.Instance.Unlock();
        player.Tap(Display.Bounds.Center);
        Assert.Equal(1, clicks);

        Frame.Instance.Lock();
        Scenes.Reload();
        player.Step();
        Assert.True(Input.CanvasEnabled);
    }
}
