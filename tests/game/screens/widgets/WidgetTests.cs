/*
 * Checks three interface widgets: a toggle, a catcher that dismisses a popup, and an amount text.
 * The first two are driven by the pointer on an empty rig, while the last runs without any scene.
 */
namespace Drovanite.Tests;

public class WidgetTests
{
    [Fact]
    public void A_toggle_tells_of_changes_only()
    {
        using var player = Rig.Empty();
        var mark = new SceneObject("Mark");
        var toggle = new Toggle { Checkmark = mark.Add(new Image()) };
        List<bool> changes = [];
        toggle.OnChanged += (_, on) => changes.Add(on);
        Rig.Show(Rig.Box("Sound", 100, 100, default, mark).With(new HitArea(), new Button(), toggle));

        // The toggle starts out on, so setting it to true changes nothing and must not be
        // reported. The taps then give the two entries, false and true.
        toggle.Toggled = true;
        player.Tap("Sound");
        Assert.False(player.Sees("Mark"));
        player.Tap("Sound");
        Assert.Equal([false, true], changes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_catcher_dismisses_once_on_the_press_or_on_the_click(bool onPress)
    {
        using var player = Rig.Empty();
        var (popup, dismissals) = (new SceneObject("Popup"), 0);
        var catcher = new TapToDismiss { downToDismiss = onPress, ToDismiss = popup };
        catcher.CustomDismiss.Add(() => dismissals++);
        Rig.Show(popup, Rig.Box("Catcher", 100, 100).With(new HitArea(), catcher));

        player.Press(player.Aim("Catcher"));
        // After the press alone, the popup is gone only in the press mode.
        Assert.Equal(!onPress, popup.IsActive);
        player.Release();
        // The count of one also shows that the release doesn't dismiss again after a press already
        // has.
        Assert.Equal((false, 1), (popup.IsActive, dismissals));
    }

    [Fact]
    public void An_amount_is_written_at_once_even_before_its_text_wakes()
    {
        var label = new SceneObject("Amount").With(new Text());
        // The text must be complete straight away although animation is asked for, because no
        // frame has run yet.
        label.Add(new TextAmountLerping()).SetAmount(2500, animated: true);
        Assert.Equal("x2,500", label.Require<Text>().Value);
    }
}
