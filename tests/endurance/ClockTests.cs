/*
 * Sets the clock of a running, minimised or closed game wrong, or moves it to another time zone or
 * past midnight, and checks that income, cooldowns and daily rewards stay fair. SetClock makes the
 * change and gets the game back to an idle garage. SecondsPaid and DaysPaid compare the money
 * before and after an action, in seconds of income or days of gems, so the tests hold whatever the
 * profile earns.
 */
using Game.Logic;
using Game.Logic.Stats;
using Game.Screens.Bonus;
using Game.Screens.Double;
using Game.Screens.Gems;
using Game.Screens.Quests;
using Game.Screens.Spinner;

namespace Drovanite.Tests;

public class ClockTests
{
    static readonly TimeSpan TenYears = TimeSpan.FromDays(3653);

    static Profile Subscriber => Profile.Middle.With(() => VostrelPrefs.Default.SetBool("subscription_premium", true));
    static int GemsADay => int.Parse(OfferCatalogue.Get(ShopOffer.SubscriptionId).Payout(OfferPayout.Gems)!.Data);

    static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), null, null);

    static void SetClock(Player player, TimeSpan error, string when)
    {
        if (when == "closed") player.Quit();
        if (when == "minimised") player.Run.SetPaused(true);
        // The error is set and not added to. A second call with the same error therefore moves no
        // clock, and the game sees just a short absence.
        player.Time.Error = error;
        if (when == "closed") player.Restart();
        player.Run.SetPaused(false);
        new Checkup(player).Settle();
    }

    /// <summary>What the track has paid over an action, in seconds of its plain income.</summary>
    static double SecondsPaid(Player player, Action action)
    {
        // A gain of 3000 with placed cars that earn 100 a second counts as 30 seconds. The income
        // is read after the action, from the cars placed by then.
        var before = player.Cash;
        action();
        return (double)(player.Cash - before) / TravelController.Json.travelers.Where(car => car.IsPlaced())
            .Sum(car => (double)car.Item.GetRewardsPerSecond());
    }

    [Theory]
    [InlineData("playing")]
    [InlineData("minimised")]
    [InlineData("closed")]
    public void A_clock_set_back_ten_years_pays_nothing_and_freezes_nothing(string when)
    {
        using var player = Player.Start(Profile.Middle, Checkup.Quick);
        NightDriveButtonController.Mark();
        SpinScreen.Instance.wteCooldown.Use();
        // Both boosts last 60 seconds, so 61 minutes later their stored end lies ten years less 60
        // minutes ahead, and less again by the time played meanwhile. That is the range asserted
        // further down.
        BoostsHelper.DoubleSpeed(60);
        BoostsHelper.Multiplier(60);
        player.Wait(1);

        // The 30 seconds leave room for laps driven while SetClock settles the game.
        Assert.InRange(SecondsPaid(player, () => SetClock(player, -TenYears, when)), 0, 30);
        Assert.True(SecondsPaid(player, () => player.Wait(10)) > 5);
        player.WaitUntil(() => player.Sees("Helicopter"), seconds: 60);
        player.WaitUntil(() => TravelController.Json.boxes.Count > 0, seconds: 60);
        Assert.False(NightDriveButtonController.Instance.IsReady() || SpinScreen.Instance.wteCooldown.IsReady(out _));

        player.Restart(away: TimeSpan.FromMinutes(61));
        Assert.True(NightDriveButtonController.Instance.IsReady() && SpinScreen.Instance.wteCooldown.IsReady(out _));

        // A boost keeps its stored end, so the clock that was set back makes it last as much longer.
        Assert.All((TimedBoost[])[DoubleSpeed.Instance, BonusMults.Instance], boost => Assert.InRange(
            boost.GetUntil() - Clock.UtcNow, TenYears - TimeSpan.FromMinutes(62), TenYears - TimeSpan.FromMinutes(60)));
        player.Restart(away: TimeSpan.FromDays(1));
        player.Tap("Welcome Back/Collect");
        player.WaitUntil(() => player.Screen == GameStates.State.StarterPack);
        new Checkup(player).PlayEverything();
    }

    [Theory]
    [InlineData("playing")]
    [InlineData("minimised")]
    [InlineData("closed")]
    public void Ten_years_on_pay_the_longest_absence_once(string when)
    {
        using var player = Player.Start(Profile.Middle, Checkup.Quick);
        player.Wait(1);
        // The longest absence that pays is two hours, 7200 seconds, out of the ten years.
        Assert.InRange(SecondsPaid(player, () => SetClock(player, TenYears, when)), 7200 - 1, 7200 + 30);
        Assert.InRange(SecondsPaid(player, () => SetClock(player, TenYears, "closed")), 0, 30);
        new Checkup(player).PlayEverything();
    }

    [Fact]
    public void The_daily_gems_go_on_under_a_clock_set_back_and_no_year_pays_twice()
    {
        using var player = Player.Start(Subscriber, Checkup.Quick);
        Assert.Equal(3653, DaysPaid(() => SetClock(player, TenYears, "closed")));
        Assert.Equal(0, DaysPaid(() => SetClock(player, TimeSpan.Zero, "closed")));
        Assert.Equal(1, DaysPaid(() => player.Restart(away: TimeSpan.FromDays(1))));
        Assert.Equal(0, DaysPaid(() => player.Restart()));
        // The clock is now one day beyond the furthest it had been, so one more day may be due,
        // but none of the 3653 already paid.
        Assert.InRange(DaysPaid(() => SetClock(player, TenYears, "closed")), 0, 1);

        int DaysPaid(Action action)
        {
            var before = player.Gems;
            action();
            return (int)(player.Gems - before) / GemsADay;
        }
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(0, -8)]
    [InlineData(13, -8)]
    [InlineData(-8, 13)]
    public void A_journey_to_another_time_zone_neither_adds_a_day_nor_takes_one(int home, int abroad)
    {
        // The lambda reads home whenever it runs, so giving home a new value and restarting is
        // what makes the journey. From 13 to -8 the local time jumps back 21 hours.
        var setup = Checkup.Quick with { BeforeStart = () => ((MachineClock)Clock.Provider).SetLocalTimeZone(Zone(home)) };
        using var player = Player.Start(Subscriber, setup);
        var gems = player.Gems;
        NightDriveButtonController.Mark();
        (int away, home) = (home, abroad);
        Assert.InRange(SecondsPaid(player, () => SetClock(player, TimeSpan.Zero, "closed")), 0, 30);
        Assert.False(NightDriveButtonController.Instance.IsReady());

        for (int day = 1; day <= 3; day++) player.Restart(away: TimeSpan.FromDays(1));
        home = away;
        player.Restart(away: TimeSpan.FromDays(1));
        // Three days abroad and one back in the first zone make four payments. The gems were
        // counted after the start, so what that paid is left out.
        Assert.Equal(4 * GemsADay, (int)(player.Gems - gems));
    }

    [Fact]
    public void Midnight_renews_the_quests_and_the_day_before_stays_claimed()
    {
        using var player = Player.Start(Profile.Middle, Checkup.Quick with { StartsAt = new(2027, 12, 31, 23, 59, 45, TimeSpan.Zero) });
        var quest = QuestSettings.Instance.dailyQuests.Single(daily => LifetimeStats.MergesKey.StartsWith(daily.key));
        (LifetimeStats.MergesToday, quest.IsClaimed, UnlockStreetRace.TriesUsed) = (quest.quantity, true, 3);
        player.Tap("Buttons/Quests");

        // Midnight comes 15 seconds after the start, with the quests open, and must neither stop
        // the income nor add to it.
        Assert.InRange(SecondsPaid(player, () => player.Wait(20)), 15, 25);
        Assert.Equal((0, false, 0), (quest.Count, quest.IsClaimed, UnlockStreetRace.TriesUsed));
        // An hour back is the day before again, where the claim and the three tries must still
        // stand.
        SetClock(player, TimeSpan.FromHours(-1), "playing");
        Assert.Equal((true, 3), (quest.IsClaimed, UnlockStreetRace.TriesUsed));
    }
}
