/*
 * Checks the three kinds of goals: daily quests, achievements with tiers, and goal points.
 * Progress comes from LifetimeStats, Economy.Stats, watched ads or GoalController.Add, and a claim
 * is a separate act that is stored on its own. Quests.HasAction tells whether something can be
 * claimed, and it is read after a Step, which lets the controller catch up with the counts.
 */
using Game.Logic.Goals;
using Game.Logic.Stats;
using Game.Screens.Quests;

namespace Drovanite.Tests;

public class QuestTests : GarageTest
{
    static QuestController Quests => QuestController.Instance;

    [Fact]
    public void A_daily_quest_is_claimed_once_a_day()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // One short of the 30 merges the quest asks for, so both sides of the limit are seen.
        LifetimeStats.MergesToday = 29;
        player.Step();
        Assert.False(Quests.HasAction);
        LifetimeStats.MergesToday++;
        player.Step();
        Assert.True(Quests.HasAction);

        IQuest merges = Quests.Dailies[0];
        merges.IsClaimed = true;
        player.Step();
        Assert.Equal((false, true), (Quests.HasAction, VostrelPrefs.Default.GetBool("merge_count_03102027_claimed")));
        player.Time.Advance(TimeSpan.FromHours(15));
        // The same quest object is read on the next day: count and claim both follow the date, so
        // neither has to be reset.
        Assert.Equal((0, false), (merges.Count, merges.IsClaimed));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_counts_for_the_quest()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // The middle ad is skipped, so three ads shown add up to a count of 2.
        foreach (var watch in new Action[] { player.WatchAd, player.SkipAd, player.WatchAd })
        {
            player.WaitUntil(() => VostrelAds.Rewarded.IsReady);
            VostrelAds.Rewarded.Show();
            watch();
        }

        Assert.Equal(2, Quests.Dailies[1].Count);
    }

    [Fact]
    public void An_achievement_climbs_its_tiers_and_then_goes()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // Index 4 is car_05, shown as level 5. A count of 100 completes its five tiers at once, so
        // they can be claimed in a row.
        Economy.Stats.SetCarsAcquired(4, 100);
        player.Step();
        Assert.Equal([4, 9, 14, 19, 24, 29, 34, 39], Quests.Achievements.Select(achievement => achievement.traveler.index));
        Assert.Equal("Get 5 Lvl. 5 cars", Quests.Achievements[0].Description);

        List<(int, UInt128)> claimed = [];
        // The size and reward are read before the claim, because claiming puts the next tier in
        // their place. The Step after it refreshes HasAction, which ends the loop.
        for (; Quests.HasAction; player.Step())
        {
            claimed.Add((Quests.Achievements[0].Max, Quests.Achievements[0].Reward.GetAmount()));
            Quests.Achievements[0].IsClaimed = true;
        }

        Assert.Equal([(5, 3u), (10, 3u), (20, 5u), (50, 5u), (100, 10u)], claimed);
        Assert.Equal(9, Quests.Achievements[0].traveler.index);
        Assert.True(KeyValueStore.HasKey("achievement_car_4_100_claimed__e1"));
        Assert.Equal((5, 10, 15), (QuestSettings.GetGems(14, 5), QuestSettings.GetGems(19, 5), QuestSettings.GetGems(19, 100)));
    }

    [Fact]
    public void Goal_points_fill_the_meter_and_are_claimed_a_goal_at_a_time()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var (goals, bar) = (GoalController.Instance, new FillBar());
        SceneDirector.Active.Place(new SceneObject("Meter").With(bar, new GoalMeter { fillBar = bar }));
        Assert.Equal([100, 125, 166, 200, 250, 333], Enumerable.Range(0, 6).Select(goals.Calculate));

        // A goal takes 500 points here: 500 fill one, and 1100 fill two with 100 left over.
        goals.Add(500);
        Assert.Equal((1, 500, 0), (goals.Unclaimed, bar.amount, bar.CurrentAmount));
        goals.Add(600);
        Assert.Equal((2, 1100), (goals.Unclaimed, bar.CurrentAmount));
        goals.Claim();

        player.Restart();
        // Fetched again, so that the claims go to the controller of the new run.
        goals = GoalController.Instance;
        goals.Claim();
        Assert.Equal(new GoalState(100, 500), goals.GetCurrent());
        // The third claim takes the 100 points of the unfinished goal, which brings Claimed level
        // with Lifetime.
        goals.Claim();
        Assert.Equal((1100, 1100), (goals.Lifetime, goals.Claimed));
    }
}
