/*
 * Checks the race button in the garage: its unlocking at level 7, the cooldown after a race and
 * the ways to end it by waiting, ads or gems. NightDriveButtonController.Mark starts a cooldown
 * without a race being run, and LastUse is null once it has been ended by payment.
 */
using Game.Logic.Leveling;

namespace Drovanite.Tests;

public class RaceButtonTests
{
    static Player CoolingDown(Profile? profile = null)
    {
        var player = Player.Start(profile ?? Profile.Middle);
        NightDriveButtonController.Mark();
        // Lets a frame pass so that the button shows the cooldown before a test taps it.
        player.Step();
        return player;
    }

    [Fact]
    public void The_button_takes_the_padlocks_place_at_level_seven_and_a_tap_says_how_to_race()
    {
        using var player = Player.Start(Profile.Middle.AtLevel(6));
        Assert.Equal("Level 7", player.Read("Locked Race"));
        Assert.False(player.Sees("Race"));

        LevelController.Instance.DebugLevelUp();
        player.Tap("Level Up/Continue");
        player.WaitUntil(() => BigWordsState.Instance.State == BigWordsState.State.NightDrive);
        Assert.False(player.Sees("Locked Race"));
        player.Tap("Race");
        player.Step();
        Assert.Contains("Drag a parked car", player.Read("Toast"));
    }

    [Fact]
    public void The_cooldown_outlasts_a_restart_refuses_a_car_and_ends_on_time()
    {
        using var player = CoolingDown(Profile.PastTutorial.AtLevel(8).WithCars("car_05"));
        // Worked out from the last use, so the game returns 569 seconds into the cooldown however
        // long the start took. About 30 seconds are then left.
        player.Restart(away: NightDriveButtonController.LastUse!.Value + TimeSpan.FromSeconds(569) - Clock.UtcNow);
        Assert.Equal("00:30", player.Read("Race/Time"));
        player.Drag("Pad 0", to: "Race");
        player.Wait(1);
        // The car dropped on the button during the cooldown must leave no race request behind.
        Assert.Null(TravelerSettings.Instance.nightDriveRequest);

        player.Tap("Race");
        Assert.Equal(GameStates.State.UnlockStreetRace, player.Screen);
        // The cooldown runs out while its screen is open. The screen has to close by itself, and
        // the same drag now starts the race.
        player.Wait(30);
        Assert.Equal(GameStates.State.Play, player.Screen);
        player.Drag("Pad 0", to: "Race");
        player.WaitForScene(RaceScene.Number);
    }

    [Fact]
    public void Three_ads_a_day_end_the_cooldown_and_gems_always_do()
    {
        using var player = CoolingDown();
        player.Tap("Race");
        player.Tap("Race Now/Watch");
        // A skipped ad uses up no try, so the loop still begins at 3 of 3.
        player.SkipAd();
        for (int left = 3; left > 0; left--)
        {
            Assert.Equal($"({left}/3)", player.Read("Ads Left"));
            player.Tap("Race Now/Watch");
            player.WatchAd();
            Assert.Equal((null, GameStates.State.Play), (NightDriveButtonController.LastUse, player.Screen));
            // The ad has ended the cooldown, so a new one is needed for the next round.
            NightDriveButtonController.Mark();
            player.Tap("Race");
            player.Step();
        }

        Assert.False(player.Sees("Race Now/Watch"));
        player.Tap("Race Now/Pay Gems");
        // Gems cost 5, from 60 to 55, and leave the count of ads at 3. A day away sets that count
        // back to 0.
        Assert.Equal((null, 55u, 3), (NightDriveButtonController.LastUse, (uint)player.Gems, UnlockStreetRace.TriesUsed));
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, UnlockStreetRace.TriesUsed);
    }

    [Fact]
    public void Too_few_gems_open_the_shop_and_leave_the_cooldown_running()
    {
        // One gem short of the price of 5.
        using var player = CoolingDown(Profile.Middle.WithGems(4));
        player.Tap("Race");
        player.Tap("Race Now/Pay Gems");
        Assert.Equal(GameStates.State.GemShop, player.Screen);
        Assert.False(NightDriveButtonController.Instance.IsReady());
    }
}
