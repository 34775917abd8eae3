/*
 * Checks components that show changing values: counting texts, a stopwatch, a fill bar and a score
 * popup. Place() puts the shared _text and the component under test on one object, where a
 * component that is handed no text can find it. Tests then step or wait through game time and read
 * _text or the component. The last test measures what idle widgets allocate.
 */
namespace Drovanite.Tests;

public sealed class NumberTextTests : IDisposable
{
    readonly Player _player = Player.Start(Setup.Bare(assets: () => [new Currency { Name = "Cash", StartAmount = 12500 }]));
    readonly Text _text = new();

    static Currency Cash => CurrencyManager.Instance.Get("Cash");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_currency_text_ends_on_the_balance_even_when_a_change_is_undone_at_once()
    {
        Place(new CurrencyText { currency = Cash });
        Cash.Add(1000);
        _player.Wait(0.5);
        // Halfway through a one-second count from 12,500 to 13,500. Spending 500 now makes the
        // balance equal to what is shown, and the running count must not carry on to its old
        // target.
        Assert.Equal("13,000", _text.Value);
        Cash.Spend(500);
        _player.Wait(2);
        Assert.Equal("13,000", _text.Value);
    }

    [Fact]
    public void A_count_starts_from_what_the_text_shows()
    {
        _text.Value = "x1,234K";
        // The start is read from the text as 1,234,000, so halfway to 34,000 the count stands at
        // 634,000. The mask only serves as a component that can run the routine.
        Place(new Mask()).StartRoutine(_text.LerpAmount("x{0}", NumberFormats.Format.MassiveAmount, 34_000, 1));
        _player.Wait(0.5);
        Assert.Equal("x634K", _text.Value);
        _player.Wait(0.6);
        Assert.Equal("x34,000", _text.Value);
    }

    [Fact]
    public void A_plain_number_in_a_text_is_reformatted()
    {
        Place(new NumberFormatText { format = NumberFormats.Format.MassiveAmount });
        _text.Value = "1,234,567";
        _player.Step(2);
        Assert.Equal("1,234K", _text.Value);
    }

    /// <summary>
    /// Hundredths are rounded, so 5.2496 shows 25. Minutes appear only when there are any, and a
    /// full hour wraps to zero.
    /// </summary>
    [Theory]
    [InlineData(5.25, "05:25")]
    [InlineData(5.2496, "05:25")]
    [InlineData(75.5, "01:15:50")]
    [InlineData(3600, "00:00")]
    public void The_stopwatch_shows_hundredths(double elapsed, string shown)
    {
        // With time stopped, the step redraws the text without adding to the elapsed value.
        Clock.Scale = 0;
        Place(new TimerText { elapsed = elapsed });
        _player.Step();
        Assert.Equal(shown, _text.Value);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 4)]
    [InlineData(10_000, 0)]
    public void A_bar_jumps_or_glides_and_reports_each_arrival_once(int unit, int segments)
    {
        var fill = new Image();
        var bar = Place(new FillBar { fills = [fill], text = _text, segments = segments });
        List<float> arrivals = [];
        bar.onFinished.Add(arrivals.Add);

        bar.SetAmount(7 * unit, 10 * unit);
        Assert.Equal($"{7 * unit}/{10 * unit}", _text.Value);
        // SetAmount jumps. Four segments round the fill down to whole quarters, so 0.7 shows as
        // 0.5.
        Assert.Equal(segments > 0 ? 0.5 : 0.7, fill.FillAmount, precision: 4);

        bar.amount = 10 * unit;
        var waiting = bar.StartRoutine(bar.Await());
        _player.Step();
        // Setting the amount glides instead. One step covers a similar part of the bar for 10 and
        // for 100,000, so the speed follows the bar's size.
        Assert.InRange(fill.FillAmount, 0.71f, 0.9f);
        _player.WaitUntil(() => !waiting.IsRunning);
        _player.Wait(1);
        // The jump counts as an arrival too, and the extra second of waiting would reveal a
        // repeated one.
        Assert.Equal([7f * unit, 10f * unit], arrivals);
    }

    [Fact]
    public void A_score_popup_shown_again_stays_longer_and_then_leaves()
    {
        var popup = new BigWordsScore();
        var animator = new Animator(new AnimatorState("Enter", 0.2f), new AnimatorState("Exit", 0.2f)) { Default = "Enter" };
        SceneDirector.Active.Place(new SceneObject("Score").With(animator, popup)).SetActive(false);
        popup.Show(1);
        _player.Wait(0.8);
        popup.Show(2);
        // This is 2.7 seconds after the first showing but 1.9 after the second, so the popup is
        // still up only because the second call restarted its time.
        _player.Wait(1.9);
        Assert.True(_player.Sees("Score"));
        _player.WaitUntil(() => animator.State?.Name == "Exit", seconds: 0.3);
        _player.WaitUntil(() => !_player.Sees("Score"), seconds: 2);
    }

    [Fact]
    public void Widgets_at_rest_allocate_nothing()
    {
        // Measured before any widget is placed, as the allowance for what the frames themselves
        // allocate.
        long bare = BytesOverFrames();
        Place(new CurrencyText { currency = Cash });
        _text.SceneObject.With(
            new NumberFormatText(), new CoinCounter { Currency = Cash, Text = new() }, new FillBar { fills = [new()], text = new() },
            new Button(), new CanvasGroup(), new CurrencyButton { Price = new(Cash, 5), DisableOnFail = true });
        Cash.Add(1);
        Assert.InRange(BytesOverFrames(), 0, bare);

        long BytesOverFrames()
        {
            // Counts started by the last change must finish first, since only widgets at rest are
            // meant. The counter covers the calling thread alone.
            _player.Wait(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            _player.Step(30);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    T Place<T>(T component) where T : Component
    {
        SceneDirector.Active.Place(new SceneObject("Label").With(_text, component));
        return component;
    }
}
