/*
 * Plays the lessons around the first night drive from beginning to end, under normal play and
 * under disturbance. Each test starts from a profile, follows the guide's hints until the
 * NightDrive milestone and ends with AssertFree, apart from the random one, which checks the cars
 * instead. FollowTheGuideIntoTheRace covers the way from the garage to the race scene.
 */
namespace Drovanite.Tests;

/// <summary>The two lessons around the first night drive.</summary>
public class RaceLessonTests
{
    /// <summary>
    /// The player's cars are out on the track, so the lesson has to call one back before a race.
    /// </summary>
    static Profile AllOutDriving => Profile.BeforeFirstRace.WithDriving("car_08", "car_07", "car_05");

    static void FollowTheGuideIntoTheRace(Player player)
    {
        // The limit of 30 keeps a stuck guide from looping forever; the wait for the race scene
        // then fails instead.
        for (int moves = 0; moves < 30 && player.IsInGarage; moves++) player.FollowTheGuide();
        player.WaitForScene(RaceScene.Number);
    }

    /// <summary>
    /// The tutorial must be over for good: nothing runs, every lesson is completed, and an ordinary
    /// button works again.
    /// </summary>
    static void AssertFree(Player player)
    {
        player.Wait(1);
        Assert.False(Ftui.IsRunning);
        Assert.All(Ftui.Instance.sequences, lesson => Assert.True(lesson.Completed, lesson.Id));
        player.Tap("Cars");
        Assert.Equal(GameStates.State.CarShop, player.Screen);
    }

    [Fact]
    public void A_new_player_is_led_into_a_first_race_and_out_of_the_tutorial()
    {
        using var player = Player.Start();
        // A bot plays the opening levels; the time limit stops it if it gets nowhere.
        new GarageBot(player).PlayUntil(() => player.Level >= 7, atMost: TimeSpan.FromMinutes(15));
        FollowTheGuideIntoTheRace(player);
        player.Tap("Start");
        player.Tap("Go!");
        new RaceBot(player).Drive();
        player.WaitUntil(() => player.CanTap("Buttons/Garage"), seconds: 30);
        player.Tap("Buttons/Garage");
        player.WaitForScene(GarageScene.Number);
        player.FollowTheGuideTo(FtuiMilestone.NightDrive);
        AssertFree(player);
        // A finished race uses up the night drive, unlike one left from its menu, after which the
        // next test finds it ready.
        Assert.False(NightDriveButtonController.Instance.IsReady());
    }

    [Fact]
    public void With_every_car_out_the_best_is_called_back_and_the_race_can_be_left_from_its_menu()
    {
        using var player = Player.Start(AllOutDriving);
        FollowTheGuideIntoTheRace(player);
        // The best car is taken off the track for the race while the other two keep driving.
        Assert.Equal("car_08", TravelerSettings.RequestedCar().Id);
        Assert.Equal(["car_07", "car_05"], player.Driving);

        player.LeaveTheRaceMenu();
        player.FollowTheGuideTo(FtuiMilestone.NightDrive);
        AssertFree(player);
        Assert.True(NightDriveButtonController.Instance.IsReady());

        // Cars still driving must earn during an absence, which shows that the garage works
        // normally after the aborted race.
        player.Minimise(TimeSpan.FromHours(1));
        Assert.NotEqual(0u, Game.Screens.Offline.OfflineEarningsController.Instance.Pending);
    }

    [Fact]
    public void They_end_when_the_game_is_restarted_at_every_step_and_in_the_race()
    {
        using var player = Player.Start(AllOutDriving);
        // Remembers the places where the game was restarted, as lesson and step; the whole race
        // counts as one place.
        HashSet<(string?, int)> restartedAt = [];
        player.FollowTheGuideTo(FtuiMilestone.NightDrive, between: () =>
        {
            while (restartedAt.Add(Place())) player.Restart(TimeSpan.FromMinutes(5));
        });
        AssertFree(player);
        Assert.Contains(("race", 0), restartedAt);
        // The lower bound guards against a run that passes without having met the lessons' steps.
        Assert.InRange(restartedAt.Count, 7, 12);

        (string?, int) Place() => player.IsInGarage ? (Ftui.Instance.Sequence?.Id, KeyValueStore.GetInt("ftui_step", 0)) : ("race", 0);
    }

    [Fact]
    public void They_end_in_a_garage_with_no_car_to_race()
    {
        using var player = Player.Start(Profile.BeforeFirstRace);
        player.FollowTheGuideTo(FtuiMilestone.NightDrive);
        AssertFree(player);
    }

    [Fact]
    public void Nobody_is_asked_to_race_once_the_night_drive_is_locked_again()
    {
        // Starts a level 6 player in the middle of the intro lesson, as if it had been saved at
        // step 2.
        using var player = Player.Start(Profile.BeforeFirstRace.AtLevel(6).WithCars("car_08").With(() =>
            VostrelPrefs.Default.SetString("ftui_sequence", "ftui_night_drive_intro").SetInt("ftui_step", 2)));
        player.FollowTheGuideTo(FtuiMilestone.NightDrive);
        AssertFree(player);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_taps_and_drags_neither_strand_the_learner_nor_cost_a_car(int seed)
    {
        using var player = Player.Start(AllOutDriving, new Setup { Seed = seed });
        // The same seed goes to the game and to the taps, so a failing case can be repeated.
        var random = new Random(seed);
        player.FollowTheGuideTo(FtuiMilestone.NightDrive, between: () =>
        {
            // Makes up to eight random moves between the guide's, stopping once the race or the
            // end of the lesson is reached.
            for (int i = 0; i < 8 && player.IsInGarage && Ftui.Instance.Step is not null; i++) player.Fidget(random);
        });
        // The cars must be the same three in the same order, so no stray drag merged or lost one.
        Assert.Equal(["car_08", "car_07", "car_05"], player.Cars);
    }
}
