/*
 * Checks the quest screen, where daily quests and tiered achievements are claimed for gems.
 * Profiles write the counters directly into the preferences before the game starts, and the tests
 * then claim rows and read the list again through Rows. The daily counters are stored under the
 * date, so moving the player's clock by a day starts them afresh.
 */
using Game.Screens.Quests;

namespace Drovanite.Tests;

public class QuestScreenTests
{
    /// <summary>
    /// Starts without gems, so the gem count in a test equals what the quests have paid.
    /// </summary>
    static Profile Parked => Profile.PastTutorial.AtLevel(8).WithCars("car_09").WithGems(0);

    /// <summary>
    /// Puts 31 merges under today's key, one more than the quest asks for. The key carries month,
    /// day and year, so the next day finds no count and shows 0/30.
    /// </summary>
    static Profile Merged => Parked.With(() => VostrelPrefs.Default.SetInt($"merge_count_{Clock.Now:MMddyyyy}", 31));

    /// <summary>
    /// Reads the rows now in the scene, in the order FindAll gives; the tests rely on the three
    /// daily quests coming first.
    /// </summary>
    static string[] Rows => [.. SceneDirector.FindAll<QuestEntry>().Select(row => row.descriptionText.Value)];

    [Fact]
    public void A_daily_quest_pays_once_and_is_back_the_next_day()
    {
        using var player = Player.Start(Merged);
        Assert.True(player.Sees("Quests/Dot"));
        player.Tap("Quests");
        Assert.Equal(["Merge 30 times", "Watch 3 ads", "Finish 2 races", "Get 5 Lvl. 5 cars"], Rows[..4]);
        player.Tap("Quest/Claim");
        Assert.Equal(RewardStates.State.Gems, RewardStates.Instance.State);
        player.Tap("Reward/Collect");
        Assert.False(player.Sees("Quest/Claim") || player.Sees("Quests/Dot"));

        player.Restart();
        player.Tap("Quests");
        // The claimed quest has left the list, so the ad quest moves up to the first row.
        Assert.Equal((3u, "Watch 3 ads"), (player.Gems, Rows[0]));
        player.Tap("Quests/Close");
        player.Time.Advance(TimeSpan.FromDays(1));
        player.Wait(0.5);
        GameStates.Instance.ResetState();
        player.Tap("Quests");
        Assert.Equal(("Merge 30 times", "0/30"), (Rows[0], player.Read("Quest/Progress")));
    }

    [Fact]
    public void A_row_left_open_past_midnight_does_not_use_up_the_new_day()
    {
        using var player = Player.Start(Merged);
        player.Tap("Quests");
        // The row was drawn as claimable the day before. The tap must pay nothing and refresh the
        // row to the new day's count.
        player.Time.Advance(TimeSpan.FromDays(1));
        player.Tap("Quest/Claim");
        Assert.Equal((0u, "Merge 30 times", "0/30"), (player.Gems, Rows[0], player.Read("Quest/Progress")));
    }

    [Fact]
    public void An_achievement_moves_on_to_its_next_tier()
    {
        using var player = Player.Start(Parked.With(() => new VostrelPrefs("e1").SetInt("cars_acquired_4", 12)));
        player.Tap("Quests");
        // Twelve cars cover the tiers of 5 and 10 but not 20. The two claims pay 3 gems each,
        // which makes the 6 checked at the end.
        foreach (int tier in new[] { 10, 20 })
        {
            player.Tap("Quest/Claim");
            player.Tap("Reward/Collect");
            Assert.Equal($"Get {tier} Lvl. 5 cars", Rows[3]);
        }

        Assert.Contains("12/20", player.Texts);
        player.Tap("Quests/Close");
        Assert.Equal((GameStates.State.Play, 6u), (player.Screen, player.Gems));
    }
}
