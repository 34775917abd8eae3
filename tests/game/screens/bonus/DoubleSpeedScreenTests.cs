/*
 * Checks the double speed boost from its screen: time added by ads and gems, the remote price and
 * cap, and the timer's text. The boost is stored as an end time, so it runs on while the game is
 * closed or minimised.
 */
using Game.Logic;
using Game.Screens.Bonus;
using Game.Screens.Double;

namespace Drovanite.Tests;

public class DoubleSpeedScreenTests
{
    static double SecondsLeft => (DoubleSpeed.Instance.GetUntil() - Clock.UtcNow).TotalSeconds;

    [Fact]
    public void An_ad_and_gems_each_add_time_which_survives_a_restart()
    {
        using var player = Player.Start(Profile.Middle);
        Assert.False(player.Sees("Speed Timer"));
        player.Tap("Speed");
        player.Tap("Double Speed/Watch");
        player.SkipAd();
        Assert.Equal("00:00", player.Read("Time Left/Bar"));

        player.Tap("Double Speed/Watch");
        player.WatchAd();
        Assert.Equal(RewardStates.State.SpeedBoost, RewardStates.Instance.State);
        player.Tap("Reward/Collect");
        player.Tap("Double Speed/Pay Gems");
        player.Tap("Reward/Collect");
        // The ad and the gems add 320 seconds between them; the range leaves room for the seconds
        // that pass during the taps.
        Assert.InRange(SecondsLeft, 317, 320);
        player.Tap("Double Speed/Close");
        player.WaitUntil(() => BigWordsState.Instance.State == BigWordsState.State.SpeedBoost, seconds: 1);

        player.Restart(away: TimeSpan.FromSeconds(40));
        Assert.Equal(57u, player.Gems);
        // 320 seconds less the 40 away is 4:40, and play has used a few more. The five minutes
        // that follow outlast what is left, so the timer goes.
        Assert.StartsWith("04:3", player.Read("Speed Timer"));
        player.Minimise(TimeSpan.FromMinutes(5));
        Assert.False(player.Sees("Speed Timer"));
    }

    [Fact]
    public void The_remote_values_set_the_words_the_price_and_the_cap()
    {
        using var player = Player.Start(Profile.Middle.WithRemote("""{ "2x_seconds": 200, "2x_max": 300, "2x_cost": 7 }"""));
        player.Tap("Speed");
        for (int i = 0; i < 2; i++)
        {
            player.Tap("Double Speed/Pay Gems");
            player.Tap("Reward/Collect");
        }

        Assert.Contains(player.Texts, text => text.EndsWith("for 200 seconds"));
        Assert.Equal(46u, player.Gems);
        // Two purchases of 200 seconds would make 400, but the cap holds the total at 300. Both
        // are still charged: 60 gems less 2 times 7 is 46.
        Assert.InRange(SecondsLeft, 299, 300);
    }

    [Fact]
    public void A_timer_leaves_out_the_hours()
    {
        using var player = Player.Start(Profile.Middle);
        BoostsHelper.Multiplier(3725);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the hour is dropped.
        Assert.Equal("02:05", new BoostTimer(BonusMults.Instance).Read());
    }
}
