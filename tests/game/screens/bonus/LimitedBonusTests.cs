/*
 * Checks the helicopter that brings a timed offer of either crates or an earnings multiplier, from
 * its schedule to what an ad or gems give. Most tests go through Open, which waits for the
 * helicopter, taps it and returns the kind of offer drawn. Where a test needs one kind, it sets
 * the mode by hand after opening. The last test runs the bonus meter alone in a bare scene.
 */
using Game.Logic;
using Game.Screens.Bonus;

namespace Drovanite.Tests;

public class LimitedBonusTests
{
    static Profile Parked => Profile.PastTutorial.AtLevel(8).WithCars("car_09").WithGems(60);

    [Fact]
    public void The_helicopter_stays_half_a_minute_and_rests_fifty_seconds()
    {
        using var player = Player.Start(Parked);
        // The waits add up to 48, 51, 79, 81, 129 and 131 seconds. They bracket an arrival at
        // about 50, a departure at about 80 and a return at about 130.
        foreach (var (seconds, seen) in new[] { (48, false), (3, true), (28, true), (2, false), (48, false), (2, true) })
        {
            player.Wait(seconds);
            Assert.Equal(seen, player.Sees("Sky/Helicopter"));
        }
    }

    [Fact]
    public void It_keeps_away_from_a_beginner()
    {
        using var player = Player.Start();
        // Longer than the 50 seconds after which the helicopter comes to a player who is far
        // enough on.
        player.Wait(55);
        Assert.False(player.Sees("Sky/Helicopter"));
    }

    [Fact]
    public void An_offer_stays_the_same_until_it_is_taken_and_both_kinds_come()
    {
        using var player = Player.Start(Parked.WithRemote("""{ "bonus_interval": 1 }"""));
        HashSet<LimitedBonusScreen.Mode> drawn = [];
        for (int round = 0; round < 6; round++)
        {
            var mode = Open(player);
            drawn.Add(mode);
            player.Tap("Air Drop/Close");
            player.Wait(0.3);
            Assert.False(player.Sees("Sky/Helicopter"));
            // Closing the offer does not use it up, so the next visit must bring the same kind.
            // Paying takes it, and the following round can draw afresh.
            Assert.Equal(mode, Open(player));
            Assert.Equal(mode == LimitedBonusScreen.Mode.Crates, player.Sees("Cargo/Crates"));
            Assert.Equal(mode == LimitedBonusScreen.Mode.Mult, player.Sees("Cargo/Cash"));
            player.Tap("Air Drop/Pay Gems");
            player.Wait(0.3);
        }

        Assert.Equal(2, drawn.Count);
        // Six rounds at 3 gems take 18 from the starting 60.
        Assert.Equal(42u, player.Gems);
    }

    [Fact]
    public void An_ad_extends_the_multiplier_whose_remote_factor_holds_after_a_restart()
    {
        using var player = Player.Start(Parked.WithRemote("""{ "bonus_interval": 1, "bonus_mult": 7 }"""));
        Open(player);
        // Replaces whatever was drawn, so that the ad is sure to pay out the multiplier.
        LimitedBonusScreen.Instance.mode = LimitedBonusScreen.Mode.Mult;
        BoostsHelper.Multiplier(100);
        var before = BonusMults.Instance.GetUntil();
        player.Tap("Air Drop/Watch");
        player.WatchAd();
        Assert.Equal(GameStates.State.Play, player.Screen);
        Assert.Equal(BigWordsState.State.Earnings, BigWordsState.Instance.State);

        player.Restart();
        // Compares two end times, not the time remaining, so neither the ad nor the restart
        // affects the difference. The ad adds 60 seconds to the running 100.
        Assert.Equal(60, (BonusMults.Instance.GetUntil() - before).TotalSeconds, precision: 1);
        Assert.Equal("x7", player.Read("Multiplier"));
        Assert.Equal(7, BonusText.GetMultiplier());
    }

    [Fact]
    public void Crates_are_refused_without_the_gems_and_kept_once_paid_for()
    {
        using var player = Player.Start(Parked.WithGems(2).WithRemote("""{ "bonus_interval": 1 }"""));
        Open(player);
        LimitedBonusScreen.Instance.mode = LimitedBonusScreen.Mode.Crates;
        player.Tap("Air Drop/Pay Gems");
        // The price is 3, so with 2 gems the tap opens the gem shop and grants no crates.
        Assert.Equal((GameStates.State.GemShop, 0), (player.Screen, EpicCrates()));

        // Brings the balance to exactly 3. Popping the shop returns to the same offer, and paying
        // then leaves 0.
        BoostsHelper.Gems(1);
        GameStates.Instance.PopState();
        player.Tap("Air Drop/Pay Gems");
        Assert.Equal(BigWordsState.State.Crates, BigWordsState.Instance.State);
        player.Restart();
        Assert.Equal((0u, 4), (player.Gems, EpicCrates()));

        static int EpicCrates() => TravelController.Json.boxes.Count(box => box.style == JsonBox.BoxStyle.Epic);
    }

    [Fact]
    public void The_meter_rewards_each_time_it_fills_and_keeps_the_rest()
    {
        int rewards = 0;
        BonusMeter meter = null!;
        using var player = Player.Start(Setup.Bare(() =>
        {
            // Kept in an outer variable so that the last assertion reads the meter built after the
            // restart.
            meter = new BonusMeter { bar = new FillBar(), onReward = Reward };
            return [new SceneObject("Meter").With(meter.bar, meter)];
        }));
        meter.StartRoutine(meter.Add(130));
        meter.StartRoutine(meter.Add(110));
        player.Wait(10);
        player.Restart();
        // 130 and 110 make 240: the meter fills twice at 100 and keeps 40. That rest has to come
        // back after the restart, with nothing left in the queue.
        Assert.Equal((2, 0, 40f), (rewards, meter.Queue, meter.bar.amount));

        IEnumerator Reward()
        {
            yield return Wait.Seconds(0.2f);
            rewards++;
        }
    }

    /// <summary>
    /// Needs the helicopter to come within WaitUntil's default time, which is why callers shorten
    /// the interval remotely.
    /// </summary>
    static LimitedBonusScreen.Mode Open(Player player)
    {
        player.WaitUntil(() => player.Sees("Sky/Helicopter"));
        player.Wait(1.5);
        player.Tap("Sky/Helicopter");
        player.Wait(0.3);
        return LimitedBonusScreen.Instance.mode;
    }
}
