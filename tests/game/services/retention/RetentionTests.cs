/*
 * Checks the weekly reminder notes, from scheduling to the toast shown while the game runs. Most
 * tests replace the garage with an empty scene, move the clock by restarting or advancing, and
 * then read the schedule of the local notification service.
 */
namespace Drovanite.Tests;

public class RetentionTests
{
    static readonly Setup NoGarage = Setup.InPlaceOfGarage(() => []);

    static IReadOnlyList<ScheduledNotification> Schedule => ((LocalNotifications)Device.Notifications).Schedule;

    [Fact]
    public void The_week_is_scheduled_once_and_a_note_shows_only_if_it_falls_due_while_the_game_runs()
    {
        // The first start is on Wednesday the 10th, at nine.
        using var player = Player.Start(NoGarage);
        // This lands on Thursday the 25th at 07:59. The entries run from Sunday to Saturday, so
        // index 4 is Thursday, first due on the 11th. The unchanged first dates show that the
        // restart did not schedule the week again.
        player.Restart(away: TimeSpan.FromDays(15) - TimeSpan.FromMinutes(61));
        Assert.Equal([14, 15, 16, 17, 11, 12, 13], Schedule.Select(entry => entry.FirstDue.Day));
        Assert.Equal(TextHash.Of("retention_day_4"), Schedule[4].Note.Id);
        Assert.False(player.Sees("Toast"));

        player.Time.Advance(TimeSpan.FromMinutes(1));
        player.Step();
        Assert.StartsWith(RetentionNotifications.Instance.weekOfNotifications[4].title, player.Read("Toast"));
        player.Wait(4);
        Assert.False(player.Sees("Toast"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void The_remote_switch_acts_at_the_next_start_but_not_for_developers(bool developer, int left)
    {
        var switchedOff = Profile.Empty.WithRemote("""{ "enable_retention_notifications": false }""");
        using var player = Player.Start(switchedOff, NoGarage with { Developer = developer });
        Assert.Equal(7, Schedule.Count);
        // The value fetched in one run acts in the next. Deleting the file therefore still leaves
        // the switch off for the first restart, and the second is back to seven.
        File.Delete(Device.PathOf(LocalRemoteConfig.FileName));
        player.Restart();
        Assert.Equal(left, Schedule.Count);
        player.Restart();
        Assert.Equal(7, Schedule.Count);
    }

    [Fact]
    public void Debug_mode_adds_a_note_after_ten_seconds_and_then_every_thirty()
    {
        using var player = Player.Start(Setup.Bare(
            assets: () => [new RetentionNotifications { debugMode = true, weekOfNotifications = [new(null, "Hello", "again")] }]));
        RetentionNotifications.Instance.Init();
        List<int> seconds = [];
        // Listening must begin before the first ten seconds pass, or the first toast would be
        // missed.
        Device.Dialogs.Toasted += _ => seconds.Add((int)Clock.GameTime);
        player.Wait(75);
        Assert.Equal([10, 40, 70], seconds);
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[null, {}]")]
    public void A_damaged_schedule_does_not_stop_the_start(string stored)
    {
        // One stored text cannot be parsed, while the other parses into a null and an empty entry.
        // Both must end in a full week.
        using var player = Player.Start(Profile.Empty.WithFile(LocalNotifications.FileName, stored), NoGarage);
        Assert.Equal(7, Schedule.Count);
    }
}
