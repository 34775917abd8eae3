/*
 * Checks what a player is paid for time spent away, using a fake clock that the tests move by
 * hand. One car drives, so the expected pay is hours times CashAnHour, limited to two hours for an
 * absence that is collected. In the garage the pay arrives at once; behind another screen it
 * gathers in Pending until a later start. An absence that is not collected is paid without the cap
 * instead.
 */
using Game.Logic;
using Game.Screens.Offline;
using Microsoft.Extensions.Time.Testing;

namespace Drovanite.Tests;

/// <summary>The first car earns 5 a second. Each collection may give it up to one lap's start, which is the slack in the figures.</summary>
public class OfflineTests : GarageTest
{
    /// <summary>
    /// 5 a second for 3,600 seconds.
    /// </summary>
    const uint CashAnHour = 18_000;

    static Profile OneDriving => Profile.PastTutorial.WithDriving("car_01").WithCars("car_05").WithCash(0);

    static UInt128 Pending => OfflineEarningsController.Instance.Pending;

    /// <summary>
    /// The bounds are doubles because an expected 0 needs a lower bound of -60, which an unsigned
    /// number can't hold. The slack of 60 equals 12 seconds of driving.
    /// </summary>
    static void AssertAbout(uint expected, UInt128 amount) => Assert.InRange((double)amount, expected - 60.0, expected + 60.0);

    /// <summary>Starts again from what is on the disk now, as after a power cut.</summary>
    static Player Crash(Player player)
    {
        // The file is written in the background, so it is read only once the writer is done. The
        // copy is taken before Quit, so nothing saved while quitting gets into it.
        KeyValueStore.WaitForWriter();
        var (saved, now) = (File.ReadAllText(Path.Combine(player.DataDirectory, KeyValueStore.FileName)), player.Time.GetUtcNow());
        player.Quit();
        // The new run starts at the moment of the cut; a different time would count as a further
        // absence and change the pay.
        var setup = new Setup { BeforeStart = () => ((FakeTimeProvider)Clock.Provider).SetUtcNow(now) };
        return Player.Start(Profile.Empty.WithFile(KeyValueStore.FileName, saved), setup);
    }

    [Theory]
    [InlineData(1, CashAnHour)]
    [InlineData(3, 2 * CashAnHour)]
    [InlineData(24 * 365, 2 * CashAnHour)]
    public void Time_away_is_paid_once_up_to_the_cap(int hours, uint cash)
    {
        using var player = Player.Start(OneDriving);
        player.Restart(away: TimeSpan.FromHours(hours));
        AssertAbout(cash, player.Cash);
        // No time passes here, so a second payment for the same absence would show as a higher
        // sum.
        player.Restart();
        AssertAbout(cash, player.Cash);
    }

    [Fact]
    public void Absences_behind_a_screen_add_up_and_survive_a_quit()
    {
        using var player = Player.Start(OneDriving);
        GameStates.Instance.RequestState(GameStates.State.CarShop);
        player.Minimise(TimeSpan.FromHours(1));
        // The cap applies to an absence, not to the sum: 1 hour plus 5 cut to 2 makes 3 hours, or
        // 54,000.
        player.Minimise(TimeSpan.FromHours(5));
        AssertAbout(0, player.Cash);
        AssertAbout(3 * CashAnHour, Pending);

        player.Restart();
        AssertAbout(3 * CashAnHour, player.Cash);
        Assert.Equal(0u, Pending);
    }

    [Theory]
    [InlineData(GameStates.State.Play)]
    [InlineData(GameStates.State.CarShop)]
    public void A_power_cut_after_the_return_neither_loses_nor_doubles_the_pay(GameStates.State screen)
    {
        using var player = Player.Start(OneDriving);
        GameStates.Instance.RequestState(screen);
        player.Minimise(TimeSpan.FromHours(10));
        using var revived = Crash(player);
        AssertAbout(2 * CashAnHour, revived.Cash);
    }

    [Fact]
    public void Boosts_count_beyond_the_cap_and_the_subscription_doubles_it_all()
    {
        using var player = Player.Start(OneDriving);
        BoostsHelper.DoubleSpeed(100);
        BoostsHelper.Multiplier(60);
        MergeSubscriptions.Instance.OfflineMult = 2;
        Record.travelers[0].stats.lastLap = Clock.UtcNow.Ticks;
        player.Minimise(TimeSpan.FromHours(10));
        // The cap covers only the plain driving: 36,000, plus 500 for the doubled speed and 1,200
        // for the multiplier, makes 37,700, and the subscription doubles that to 75,400.
        AssertAbout(2 * (2 * CashAnHour + 100 * 5 + 60 * 5 * 4), player.Cash);
    }

    [Fact]
    public void What_is_not_collected_is_paid_as_laps_with_no_cap()
    {
        using var player = Player.Start(OneDriving);
        // Short enough to check exactly: 26, a little under the 27.5 that the rate alone would
        // give.
        player.Minimise(TimeSpan.FromSeconds(5.5));
        Assert.Equal(26u, player.Cash);

        OfflineEarningsController.SkipNext = true;
        player.Minimise(TimeSpan.FromHours(3));
        AssertAbout(3 * CashAnHour, player.Cash);

        // Going back to this milestone also turns collection off, so three more hours are paid in
        // full, without SkipNext being set again.
        KeyValueStore.SetInt("ftui_milestone", (int)FtuiMilestone.Intro);
        player.Minimise(TimeSpan.FromHours(3));
        AssertAbout(6 * CashAnHour, player.Cash);
        Assert.False(player.HasLogged("Checking offline rewards...") || OfflineEarningsController.SkipNext);
    }

    [Fact]
    public void The_absence_after_a_race_is_collected_however_short_the_race_was()
    {
        using var player = Player.Start(OneDriving);
        OfflineEarningsController.SkipNext = true;
        // The flag must not outlast the reload: the absence after it opens the collection screen
        // and is capped at 2 hours, where a skipped one would pay 3.
        Scenes.Reload();
        player.Step(5);
        player.Minimise(TimeSpan.FromHours(3));
        Assert.Equal(GameStates.State.OfflineEarnings, player.Screen);
        AssertAbout(2 * CashAnHour, player.Cash);
    }

    [Fact]
    public void A_pause_during_an_ad_is_not_time_away()
    {
        using var player = Player.Start(OneDriving);
        player.WaitUntil(() => VostrelAds.Rewarded.IsReady);
        VostrelAds.Rewarded.Show();
        player.Minimise(TimeSpan.FromMinutes(1));
        Assert.False(player.HasLogged("Checking offline rewards..."));
    }
}
