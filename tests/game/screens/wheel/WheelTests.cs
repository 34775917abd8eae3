/*
 * Checks the lucky wheel: what a turn costs and pays, what is locked while it spins, and how a
 * turn survives an interruption. AtTheWheel opens the screen with remote weights that allow just
 * one prize, so most tests know the outcome beforehand. Gem totals then tell how often a turn was
 * paid: a paid turn costs 5 and wins 20, so each one lifts the starting 60 by 15.
 */
using Game.Screens.Spinner;

namespace Drovanite.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(SpinResult.TimeWarpSmall, RewardStates.State.TimeWarp1)]
    [InlineData(SpinResult.TimeWarpLarge, RewardStates.State.TimeWarp2)]
    [InlineData(SpinResult.Crates, RewardStates.State.Crates)]
    [InlineData(SpinResult.Gems, RewardStates.State.Gems)]
    [InlineData(SpinResult.Multiplier, RewardStates.State.Earnings)]
    [InlineData(SpinResult.DoubleSpeed, RewardStates.State.SpeedBoost)]
    public void The_wheel_stops_with_its_prize_under_the_pointer(SpinResult prize, RewardStates.State popup)
    {
        using var player = AtTheWheel(prize);
        // The second round starts from a wheel that has already turned, which would expose an
        // angle added up wrongly.
        for (int turn = 0; turn < 2; turn++)
        {
            player.Tap("Lucky Wheel/Pay Gems");
            player.WaitUntil(() => RewardStates.Instance.State == popup, seconds: 6);
            // An upward axis above 0.9999 means less than one degree off upright. Single fails if
            // no wedge or more than one stands there.
            var top = Assert.Single(SceneDirector.FindAll<SpinWedge>(), wedge => wedge.Transform.Up.Y > 0.9999f);
            Assert.Equal(prize, top.result.result);
            player.Tap("Reward/Collect");
        }
    }

    [Fact]
    public void Nothing_can_be_bought_or_left_while_it_turns()
    {
        using var player = AtTheWheel(SpinResult.Gems);
        player.Tap("Lucky Wheel/Pay Gems");
        // Calls the purchase handler directly, past the disabled button; the final 75 gems show
        // that it bought no second turn.
        SpinScreen.Instance.OnPurchase(new Price());
        Assert.False(player.CanTap("Lucky Wheel/Pay Gems") || player.CanTap("Lucky Wheel/Watch"));
        player.Tap("Lucky Wheel/Close");
        Assert.Equal(GameStates.State.Spin, player.Screen);

        player.Wait(5);
        player.Tap("Reward/Collect");
        player.Tap("Lucky Wheel/Close");
        Assert.Equal((GameStates.State.Play, 75u), (player.Screen, player.Gems));
    }

    [Fact]
    public void A_watched_ad_gives_one_turn_every_half_hour()
    {
        using var player = AtTheWheel(SpinResult.Gems);
        player.Tap("Lucky Wheel/Watch");
        player.SkipAd();
        // A skipped ad must neither start a turn nor use up the free one, so the button is tapped
        // again.
        Assert.False(SpinScreen.Instance.Spinning);
        player.Tap("Lucky Wheel/Watch");
        player.WatchAd();
        player.Wait(6);

        // With 29 minutes away and the seconds before and after, just under a minute of the half
        // hour remains. The time therefore reads 00:5x, and the 55-second wait further down
        // outlasts it.
        player.Restart(away: TimeSpan.FromMinutes(29));
        Assert.Equal(80u, player.Gems);
        Assert.False(player.Sees("Wheel/Dot"));
        player.Tap("Wheel");
        player.Wait(0.5);
        Assert.Matches(@"^00:5\d:\d\d$", player.Read("Cooldown/Time"));
        Assert.False(player.CanTap("Lucky Wheel/Watch"));
        player.Wait(55);
        Assert.True(player.CanTap("Lucky Wheel/Watch") && player.Sees("Wheel/Dot"));
    }

    [Fact]
    public void A_turn_cut_short_by_quitting_pays_once_at_the_next_start()
    {
        using var player = AtTheWheel(SpinResult.Gems);
        player.Tap("Lucky Wheel/Pay Gems");
        // Two seconds in, the wheel is still turning, so the prize has to come from what was
        // stored when the turn began.
        player.Wait(2);
        player.Restart();
        player.Tap("Reward/Collect");
        Assert.Equal(75u, player.Gems);

        // A second restart shows that the stored turn was cleared once it had paid.
        player.Restart();
        player.Wait(1);
        Assert.Equal(75u, player.Gems);
        Assert.False(player.Sees("Reward"));
    }

    [Fact]
    public void A_turn_whose_screen_is_hidden_pays_once_and_unlocks_the_game()
    {
        using var player = AtTheWheel(SpinResult.Gems);
        player.Tap("Lucky Wheel/Pay Gems");
        // The turn keeps the game states locked, so only a forced request can leave the screen.
        GameStates.Instance.RequestState(GameStates.State.Play, force: true);
        player.Wait(0.5);
        // The prize is already in the balance before Collect is tapped, and the lock is gone.
        Assert.Equal((false, 75u), (GameStates.Instance.IsLocked, player.Gems));

        player.Tap("Reward/Collect");
        player.Tap("Wheel");
        player.Tap("Lucky Wheel/Pay Gems");
        Assert.True(GameStates.Instance.IsLocked);
        player.Wait(6);
        Assert.Equal(90u, player.Gems);
    }

    [Fact]
    public void When_no_wedge_has_a_weight_all_count_alike()
    {
        // No prize equals null, so every weight is written as 0.
        using var player = AtTheWheel(onlyPrize: null);
        HashSet<RewardStates.State> popups = [];
        for (int turn = 0; turn < 6; turn++)
        {
            player.Tap("Lucky Wheel/Pay Gems");
            player.Wait(5.2);
            popups.Add(RewardStates.Instance.State);
            player.Tap("Reward/Collect");
        }

        Assert.True(popups.Count > 1);
    }

    /// <summary>
    /// Returns a player already at the wheel, which the caller must dispose. With onlyPrize set to
    /// Gems the remote text holds "spin_weight_Gems": 1 and 0 for the others, which makes the draw
    /// certain.
    /// </summary>
    static Player AtTheWheel(SpinResult? onlyPrize)
    {
        var weights = Enum.GetValues<SpinResult>().Select(prize => $"\"spin_weight_{prize}\": {(prize == onlyPrize ? 1 : 0)}");
        var parked = Profile.PastTutorial.AtLevel(8).WithCars("car_09").WithGems(60);
        var player = Player.Start(parked.WithRemote($"{{{string.Join(',', weights)}}}"));
        player.Tap("Wheel");
        return player;
    }
}
