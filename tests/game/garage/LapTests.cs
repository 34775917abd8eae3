/*
 * Checks that laps pay exactly, whether time passes in small steps, in one long jump or backwards.
 * SetOut starts a player with one car at the start of a lap, and Drive moves the clock and reads
 * how far round the car is. The expected cash is worked out from the lap time and reward, or by
 * walking the laps one at a time.
 */
using Game.Logic;
using Game.Logic.Stats;
using Game.Screens.Bonus;
using Game.Screens.Double;

namespace Drovanite.Tests;

/// <summary>The first car pays 26 for a lap of 5.2 seconds.</summary>
public class LapTests : GarageTest
{
    static JsonTraveler FirstCar => Record.travelers[0];

    /// <summary>The car sets out at this very instant, with no cash in hand.</summary>
    static Player SetOut(string car = "car_01", int trackUpgrades = 0)
    {
        var player = Player.Start(Profile.PastTutorial.WithCars(car).WithCash(0).WithUpgrades(trackUpgrades));
        FirstCar.Place(true);
        return player;
    }

    /// <summary>
    /// Moves the clock in a single jump, so many laps can end between two readings, and returns the
    /// share of the current lap as 0 to 1.
    /// </summary>
    static float Drive(Player player, long milliseconds)
    {
        player.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return FirstCar.GetNorm();
    }

    [Fact]
    public void A_lap_pays_the_moment_it_ends_and_a_recalled_car_loses_it()
    {
        using var player = SetOut();
        // 5199 of 5200 milliseconds is 0.9998 of a lap; one more millisecond ends it, pays 26 and
        // brings the share back to 0.
        Assert.InRange(Drive(player, 5199), 0.999f, 0.9999f);
        Assert.Equal(0u, player.Cash);
        Assert.Equal(0, Drive(player, 1));
        Assert.Equal((26u, 1, 1), (player.Cash, StoredRecord().travelers[0].stats.laps, LifetimeStats.Active.Laps.Get()));
        Assert.Contains("+26", player.Texts);

        // The two drives make 10,000 milliseconds, more than a lap, but recalling the car drops
        // the first 5000 and the lap begins again.
        Drive(player, 5000);
        FirstCar.Place(false);
        FirstCar.Place(true);
        Drive(player, 5000);
        Assert.Equal((26u, 0), (player.Cash, FirstCar.stats.laps));
    }

    [Fact]
    public void Counting_by_division_pays_what_walking_lap_by_lap_would()
    {
        const int Half = 2600;
        using var player = SetOut();
        var random = new Random(7);
        for (int round = 0; round < 200; round++)
        {
            // Multiples of a quarter lap, give or take a millisecond, hit every boundary.
            int Moment() => random.Next(1, 30) * Half / 2 + random.Next(-1, 2);
            var (speedEnd, bonusEnd, now) = (Moment(), Moment(), Moment());
            var (cash, time) = (player.Cash, 0);
            // A lap takes 2600 milliseconds if double speed lasts to its end, else the full 5200,
            // and pays five times as much if the bonus does. With speedEnd at 3900, the first lap
            // ends at 2600 and the second at 7800.
            for (int next; (next = time + (speedEnd >= time + Half ? Half : 2 * Half)) <= now; time = next)
                cash += bonusEnd >= next ? 130u : 26u;

            var start = Clock.UtcNow;
            FirstCar.stats.lastLap = start.Ticks;
            DoubleSpeed.Instance.Until.Set(start.AddMilliseconds(speedEnd));
            BonusMults.Instance.Until.Set(start.AddMilliseconds(bonusEnd));
            // Splitting the time in two checks that the pay doesn't depend on when the car is
            // looked at.
            Drive(player, now / 3);
            Assert.InRange(Drive(player, now - now / 3), 0, 1);
            Assert.Equal((cash, start.AddMilliseconds(time)), (player.Cash, FirstCar.stats.LastLap));
        }
    }

    [Fact]
    public void The_rate_on_show_is_the_rate_that_is_earned()
    {
        using var player = SetOut(trackUpgrades: 5);
        Assert.Equal(7u, Controller.CashPerSecond());
        BoostsHelper.DoubleSpeed(60);
        BoostsHelper.Multiplier(60);
        Assert.InRange(Controller.CashPerSecond(), 74u, 75u);
        Assert.Equal(7.5f, BonusText.GetMultiplier());
        Drive(player, 52_000);
        // With the boosts a lap takes 2.6 seconds and pays 26 × 1.5 × 5 = 195. Twenty laps fit in
        // 52 seconds and make 3900, which is 75 a second.
        Assert.Equal(75u * 52, player.Cash);
    }

    [Fact]
    public void A_year_of_laps_is_paid_in_full_beyond_64_bits()
    {
        using var player = SetOut("car_40");
        // Half a lap is rounded to whole milliseconds and then doubled, so the lap is always an
        // even number of them.
        var (lapMilliseconds, year) = (2 * (long)Math.Round(EconomyHelpers.GetLapTime(CarType(39)) * 500), 365 * 86_400_000L);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Drive(player, year);
        // The year holds about 24 million laps, so allocating even one small object per lap would
        // break this limit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 5_000_000);
        Assert.Equal((UInt128)(year / lapMilliseconds) * (26UL << 39), player.Cash);
        Assert.True(player.Cash > ulong.MaxValue);
    }

    [Fact]
    public void A_lap_time_of_nothing_still_takes_a_step()
    {
        using var player = SetOut();
        Economy.scaling.startLapTime = 0;
        Drive(player, 1000);
        // A lap lasts at least a millisecond, which bounds the count at 1000 and keeps the lap
        // time from being a zero divisor.
        Assert.InRange(FirstCar.stats.laps, 1, 1000);
    }

    /// <summary>
    /// A lap time applies as long as it is, even past what a decimal holds, where the rate would have thrown every frame,
    /// and the drive on after time away would have begun centuries before the car set out: a time that a save can't hold.
    /// </summary>
    [Fact]
    public void A_lap_as_long_as_a_float_holds_earns_nothing_and_breaks_nothing()
    {
        using var player = SetOut();
        Economy.scaling.startLapTime = float.MaxValue;
        player.Wait(2);
        Assert.Equal(float.MaxValue, EconomyHelpers.GetLapTime(FirstCar.Item));
        Assert.Equal((0ul, 0L, UInt128.Zero), (Controller.CashPerSecond(), FirstCar.stats.laps, FirstCar.GetRoughRewards(maxMinutes: 120)));
        Assert.InRange(FirstCar.stats.lastLap, FirstCar.stats.placedAt, Clock.UtcNow.Ticks);
    }

    [Fact]
    public void A_large_lap_reward_is_rounded_to_single_precision()
    {
        using var player = Player.Start(Profile.PastTutorial);
        Economy.scaling.startLapReward = (1 << 24) + 1;
        // 2^24 + 1 has no exact float and becomes 2^24. Ten doublings for the eleventh car and a
        // factor of 5 then give 5 × 2^34.
        Assert.Equal(5UL << 34, new Lap(JsonTraveler.Create(CarType(10)), Clock.UtcNow, 5).Reward());
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_the_car_drives_on()
    {
        using var player = SetOut();
        player.Quit();
        player.Time.AdjustTime(player.Time.GetUtcNow().AddDays(-30));
        player.Restart();
        Assert.Equal((0u, GameStates.State.Play), (player.Cash, player.Screen));
        // One lap of 5.2 seconds fits in this wait, so the car starts timing from the new clock
        // instead of waiting out the thirty days.
        player.Wait(5.3);
        Assert.Equal(26u, player.Cash);

        player.Time.AdjustTime(player.Time.GetUtcNow().AddDays(-30));
        // The time since the last lap is now negative, and must count as nothing rather than wrap
        // round in an unsigned amount.
        Assert.Equal(0u, FirstCar.GetRoughRewards(120));
    }
}
