/*
 * Covers small helpers that don't depend on one another: cooldowns, button debouncing, fades,
 * weekday and enum steps, log colours and one-time listeners. Those that need time or a scene run
 * on a staged player whose clock the test moves.
 */
namespace Drovanite.Tests;

public class UtilityTests
{
    /// <summary>
    /// Declaration order differs from numeric order on purpose: after High (9) comes Low (1), and
    /// Middle, declared last, wraps round to High.
    /// </summary>
    enum Unordered { High = 9, Low = 1, Middle = 5 }

    [Fact]
    public void A_cooldown_holds_across_a_restart_until_just_after_its_end()
    {
        using var player = Stage.Start();
        var cooldown = new Cooldown("nag");
        Assert.True(cooldown.IsReady(out _));
        cooldown.Use();

        player.Restart(away: TimeSpan.FromMinutes(20));
        Assert.False(cooldown.IsReady(out var remaining));
        Assert.Equal(10, remaining.TotalMinutes, precision: 1);
        // This lands exactly on the end, where the cooldown still holds; it takes one more step to
        // be ready.
        player.Time.Advance(remaining);
        Assert.False(cooldown.IsReady(out _));
        player.Step();
        Assert.True(cooldown.IsReady(out _));
    }

    [Fact]
    public void A_debounced_button_ignores_a_double_tap_and_recovers_even_while_hidden()
    {
        int clicks = 0;
        var button = Stage.Box("Buy", 0, new Button(), new DebounceButton());
        button.Require<Button>().OnClick.Add(() => clicks++);
        using var player = Stage.Start(() => [button]);

        player.Tap("Buy");
        player.Tap(Display.Bounds.Center);
        Assert.Equal(1, clicks);

        // The recovery time passes while the button is inactive, so it can't depend on the button
        // being updated.
        button.SetActive(false);
        player.Wait(0.5);
        button.SetActive(true);
        Assert.True(player.CanTap("Buy"));
    }

    [Fact]
    public void Children_fade_in_one_after_another()
    {
        CanvasGroup own = new(), first = new(), second = new();
        var list = new SceneObject("List", new SceneObject("First").With(first), new SceneObject("Second").With(second));
        using var player = Stage.Start(() => [list.With(own, new FadeIn())]);

        player.Wait(0.12);
        // The delays overlap: after 0.12 seconds the first child has begun, behind its parent, and
        // the second hasn't.
        Assert.True(own.Alpha > first.Alpha && first.Alpha > 0 && second.Alpha == 0);
        player.Wait(0.5);
        Assert.Equal((1, 1, 1), (own.Alpha, first.Alpha, second.Alpha));
    }

    /// <summary>
    /// Thursday is 1 day ahead and Monday 5; asking for Wednesday on a Wednesday gives 7, not 0.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Thursday, "03112027")]
    [InlineData(DayOfWeek.Monday, "03152027")]
    [InlineData(DayOfWeek.Wednesday, "03172027")]
    public void From_a_Wednesday_the_next_weekday_is_one_to_seven_days_ahead(DayOfWeek day, string date)
    {
        using var player = Stage.Start();
        Assert.Equal(date, day.GetNext().ShortDateString());
    }

    [Fact]
    public void The_next_value_follows_the_order_of_declaration() =>
        Assert.Equal([Unordered.Low, Unordered.High], [Unordered.High.Next(), Unordered.Middle.Next()]);

    /// <summary>
    /// Half of 255 is 127.5, which is cut to 127, or 7F; rounding would give 80.
    /// </summary>
    [Fact]
    public void A_log_colour_truncates() => Assert.Equal("#FF7F00", new Color(1, 0.5f, 0).LogString());

    [Fact]
    public void A_one_time_listener_hears_only_the_first_raise()
    {
        var signal = new Signal<int>();
        List<int> heard = [];
        signal.Once(heard.Add);
        signal.Invoke(1);
        signal.Invoke(2);
        Assert.Equal([1], heard);
    }
}
