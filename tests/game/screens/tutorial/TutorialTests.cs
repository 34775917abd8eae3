/*
 * Plays the new-player tutorial from start to finish through a simulated Player. Each test starts
 * from a chosen Profile, lets FollowTheGuideTo or a GarageBot act on the screen, then checks the
 * milestone, the cars or the saved state. Progress is stored under ftui_sequence, ftui_step and
 * ftui_milestone, and some tests seed or delete such keys inside With before the game starts. The
 * between callbacks run in the course of the guided play and disturb it with restarts or random
 * input.
 */
namespace Drovanite.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_to_a_second_merge_and_sends_the_car_out()
    {
        using var player = Player.Start();
        player.FollowTheGuideTo(FtuiMilestone.Basic);
        Assert.Equal(["car_03"], player.Cars);
        Assert.Equal(["car_03"], player.Driving);
        // The car list can't tell how car_03 came about; the merge counter shows that it took two
        // merges.
        Assert.Equal(2, Game.Logic.Stats.LifetimeStats.MergesToday);
    }

    [Fact]
    public void A_new_player_plays_on_to_level_7_by_pointer_alone()
    {
        using var player = Player.Start();
        var took = new GarageBot(player).PlayUntil(() => player.Level >= 7, atMost: TimeSpan.FromMinutes(15));
        Assert.Equal(FtuiMilestone.SpeedBoost, Ftui.Milestone);
        // The limit works both ways: the bot has at most fifteen minutes, and arriving in two or
        // less fails as too quick a climb.
        Assert.True(took > TimeSpan.FromMinutes(2), $"Level 7 came after only {took}.");

        // Read before the restart, so that the later comparison sets the saved garage against the
        // live one.
        string[] cars = player.Cars;
        player.Restart();
        Assert.Equal((7, 10u), (player.Level, TravelController.Json.unlockedPads));
        Assert.Equal(cars, player.Cars);
        Assert.DoesNotContain(player.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_learner_is_not_asked_to_buy_a_car_that_is_too_dear()
    {
        using var player = Player.Start(Profile.Empty.WithCars("car_09").With(() =>
            new VostrelPrefs("e1").SetString("car_last_purchased", "car_05")));
        player.FollowTheGuideTo(FtuiMilestone.Intro);
        Assert.Equal(["car_09"], player.Cars);
    }

    [Fact]
    public void It_ends_the_same_when_the_game_is_restarted_at_every_step_with_no_gems_and_no_ad()
    {
        var noAds = new Setup { BeforeStart = () => Device.Ads = new LocalAdMediation { HasFill = false } };
        using var player = Player.Start(Profile.Empty.WithGems(0), noAds);
        HashSet<(string?, int)> restartedAt = [];
        player.FollowTheGuideTo(FtuiMilestone.SpeedBoost, between: () =>
        {
            // Add returns true only for a pair not seen before, so each step gets one restart.
            // Without the set, a restart that resumes the same step would trigger another one, and
            // the guide would never move on.
            if (restartedAt.Add((Ftui.Instance.Sequence?.Id, KeyValueStore.GetInt("ftui_step", 0))))
                player.Restart(TimeSpan.FromMinutes(5));
        });
        Assert.Equal(["car_03"], player.Driving);
        // A count in this range proves that the callback really met many different steps, so the
        // test can't pass without restarting.
        Assert.InRange(restartedAt.Count, 12, 30);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_taps_and_drags_do_not_strand_the_learner(int seed)
    {
        using var player = Player.Start(new Setup { Seed = seed });
        var random = new Random(seed);
        player.FollowTheGuideTo(FtuiMilestone.SpeedBoost, between: () =>
        {
            // Up to six random inputs, cut short once no lesson is running and a car is on the
            // track.
            for (int i = 0; i < 6 && (Ftui.IsRunning || player.Driving.Length == 0); i++) player.Fidget(random);
            // With no lesson left to point at the parked car, the test sends it out itself so that
            // play can go on.
            if (!Ftui.IsRunning && player.Screen == GameStates.State.Play && player.Driving.Length == 0 && FtuiTargets.ParkedCar is { } pad)
                player.Tap(pad.Transform.WorldRect.Center);
        });
    }

    [Fact]
    public void A_sequence_stored_past_its_last_step_is_finished_at_the_next_start()
    {
        using var player = Player.Start(Profile.Empty.WithCars("car_02").With(() =>
            VostrelPrefs.Default.SetString("ftui_sequence", "ftui_first_purchase").SetInt("ftui_step", 4)));
        // Reaching ftui_first_lap shows that the stored ftui_first_purchase was closed rather than
        // resumed at step 4, which it doesn't have.
        player.WaitUntil(() => Ftui.Instance.Sequence?.Id == "ftui_first_lap");
        Assert.Equal(FtuiMilestone.Intro, Ftui.Milestone);
    }

    [Fact]
    public void A_full_garage_that_lost_its_lessons_and_one_that_lost_its_milestone_both_play_on()
    {
        using (var player = Player.Start(Profile.Empty.WithDriving("car_05", "car_04").WithCars("car_03", "car_01").WithCash(0)))
            player.FollowTheGuideTo(FtuiMilestone.SpeedBoost);
        // The first player is disposed before this one starts, so the two games never run side by
        // side.
        using (Player.Start(Profile.Early.With(() => KeyValueStore.DeleteKey("ftui_milestone"))))
            Assert.Equal(FtuiMilestone.NightDrive, Ftui.Milestone);
    }
}
