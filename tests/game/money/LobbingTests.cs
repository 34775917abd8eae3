/*
 * Checks how money flies across a screen in separate lobs and what it is worth on the way.
 * Screen() builds the scene and fills _lobber and _buy, and the landed lobs gather in _landed.
 * LobCurrency stages its whole amount at the start and commits a share as each lob lands, so the
 * total leads and the spendable amount follows. Cash starts at 500 here, which the expected sums
 * rely on.
 */
namespace Drovanite.Tests;

/// <summary>A screen with a cash counter, a button that costs 800, and a lobber from the button to the counter.</summary>
public sealed class LobbingTests : IDisposable
{
    readonly Player _player;
    readonly List<Lob> _landed = [];
    Lobber _lobber = null!;
    CurrencyButton _buy = null!;

    public LobbingTests() => _player = Player.Start(Setup.InPlaceOfGarage(() => [Screen()]));

    static Currency Cash => MoneyAssets.Cash;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Money_is_earned_lobbed_spent_and_found_again_after_a_restart()
    {
        List<ulong> paid = [];
        _buy.OnSuccess.Add(price => paid.Add((ulong)price.GetAmount()));
        Cash.Add(100).AndSave();
        var payment = Objects.StartRoutine(_lobber.LobCurrency(Cash, 500));
        // The start of the routine has already staged all 500, so the total is 500 + 100 + 500
        // while only 600 can be spent.
        Assert.Equal((1100u, 600u), (Cash.Total(), Cash.Spendable()));
        // The default division makes ten lobs of 50, and this is the moment after the first one
        // lands.
        _player.WaitUntil(() => Cash.Spendable() == 650);
        _player.WaitUntil(() => !payment.IsRunning);
        _player.Wait(1);
        Assert.Equal("1,100", _player.Read("Counter"));
        Assert.False(_player.Sees("Coin"));

        _player.Tap("Buy");
        // The success event waits for the payment to fly, so nothing is reported right after the
        // tap.
        Assert.Empty(paid);
        _player.Wait(2);
        Assert.Equal([800ul], paid);
        Assert.Equal("300", _player.Read("Counter"));

        Objects.StartRoutine(_lobber.LobCurrency(Cash, 40));
        // The 40 are still in the air here. They were in the total from the moment of staging, so
        // the next run shows 300 + 40.
        _player.Restart();
        Assert.Equal("340", _player.Read("Counter"));
    }

    /// <summary>
    /// Without a concrete amount, a lob carries that share of the whole, rounded down: a tenth of
    /// 25 is 2, giving twelve lobs and a last one of 1. A concrete size below 1 is raised to 1, and
    /// a share above the whole gives a single lob. For 0 nothing flies, but completion is still
    /// reported, so the result is an empty text and not null.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 0.1f, "100 100 100 100 100 100 100 100 100 100")]
    [InlineData(25, false, 0.1f, "2 2 2 2 2 2 2 2 2 2 2 2 1")]
    [InlineData(100, true, 30, "30 30 30 10")]
    [InlineData(3, true, -2, "1 1 1")]
    [InlineData(ulong.MaxValue, false, 2, "18446744073709551615")]
    [InlineData(0, false, 0.1f, "")]
    public void An_amount_is_divided_into_lobs(ulong amount, bool concrete, float perLob, string expected)
    {
        string? landed = null;
        _lobber.Division = new() { ConcreteAmount = concrete, AmountPerLob = perLob };
        var overrides = new LobOverrides { OnManyComplete = () => landed = string.Join(' ', _landed.Select(lob => lob.Amount)) };
        Objects.StartRoutine(_lobber.LobMany(amount, overrides));
        _player.Wait(3);
        Assert.Equal(expected, landed);
    }

    [Fact]
    public void Overrides_and_spreads_shape_each_flight_and_leave_the_lobber_alone()
    {
        List<(Vector3, Vector3)> ends = [];
        _lobber.OnLobEnded.Add(lob => ends.Add((lob.Projectile.Transform.Position, lob.Projectile.Transform.LocalScale)));
        _lobber.Division.RandomizeDuration = 0.2f;
        Objects.StartRoutine(_lobber.LobMany(25, new() { ReverseDirection = true, ForceScale = new(2), InitialScale = new(3) }));
        _player.Wait(3);
        // Reversed lobs end at the button, and the scales multiply: 2 * 3 = 6.
        Assert.Equal([(_buy.Transform.Position, new Vector3(6))], ends.Distinct());
        // The flight of 0.4 seconds varies by up to 0.2 either way, drawn separately for each of
        // the 13 lobs that 25 divides into.
        Assert.All(_landed, lob => Assert.InRange(lob.Style.Duration, 0.2f, 0.6f));
        Assert.Equal(13, _landed.DistinctBy(lob => lob.Style.Duration).Count());
        Assert.Equal(0.4f, _lobber.Flight.Duration);
    }

    [Fact]
    public void Money_in_the_air_arrives_even_if_its_screen_is_destroyed()
    {
        Objects.StartRoutine(_lobber.LobCurrency(Cash, 500));
        _player.Wait(0.3);
        // The routine was started through Objects and not on the screen, and the money still in
        // flight must be committed although lobber and counter are gone.
        _player.Find("Screen").Destroy();
        _player.Wait(2);
        Assert.Equal(1000u, Cash.Spendable());
    }

    [Fact]
    public void A_price_out_of_reach_dims_the_button_which_then_fails_or_refuses()
    {
        int failures = 0;
        _buy.OnFailure.Add(_ => failures++);
        _player.Tap("Buy");
        Assert.Equal((1, 0.5f, "x800"), (failures, _buy.Require<CanvasGroup>().Alpha, _player.Read("Buy")));

        _buy.DisableOnFail = true;
        _player.Step();
        Assert.False(_player.CanTap("Buy"));

        // The staged 300 lift the total to exactly 800, which is enough to pay. The purchase
        // empties the total but leaves the staged amount as it was.
        Cash.Stage(300);
        _player.Tap("Buy");
        Assert.Equal((0u, 300u), (Cash.Total(), Cash.Staged()));
    }

    [Fact]
    public void The_counter_counts_on_from_an_amount_with_a_long_suffix()
    {
        var quintillion = (UInt128)1_000_000_000_000_000_000;
        Cash.Add(2000 * quintillion);
        _player.Wait(1.1);
        Cash.Add(1000 * quintillion);
        Assert.Equal("2,000Qt", _player.Read("Counter"));
        // Half of a one-second count has passed. "Qt" is a suffix that TryParse does not read
        // back, so the count cannot take its starting point from the shown text.
        _player.Wait(0.5);
        Assert.Equal("2,500Qt", _player.Read("Counter"));
    }

    SceneObject Screen()
    {
        var (balance, label) = (new Text(), new Text());
        var counter = new SceneObject("Counter").With(
            balance, new CoinCounter { Currency = Cash, Text = balance, CustomFormatter = NumberFormats.Format.MassiveAmount });
        counter.Transform.AnchoredPosition = new(300, 800);
        var button = new SceneObject("Buy").With(new HitArea(), new Button(), new CanvasGroup(), label);
        button.Transform.Size = new(200);
        // The order matters: the lobber needs the transforms of both ends, and the buy button
        // added below needs the lobber.
        _lobber = new Lobber { ProjectileTemplate = new(() => new SceneObject("Coin")), From = button.Transform, To = counter.Transform };
        _lobber.OnLobEnded.Add(_landed.Add);
        _buy = button.Add(new CurrencyButton { Price = new(Cash, 800), AmountText = label, Lobber = _lobber });
        return Canvas.Create("Screen", 0, counter, button).With(_lobber);
    }
}
