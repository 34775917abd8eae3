/*
 * Checks the two queues that report gains: reward popups, which the player collects one by one,
 * and banners, which play by themselves in the garage. The tests fill a queue, sometimes from
 * another screen or just before a scene change, then follow RewardStates or BigWordsState as its
 * entries come up.
 */
namespace Drovanite.Tests;

public class RewardAndBannerTests
{
    static BigWordsState.State Banner => BigWordsState.Instance.State;

    [Fact]
    public void Every_reward_has_a_popup_and_they_are_collected_in_turn()
    {
        using var player = Player.Start(Profile.PastTutorial);
        // The slice drops the first enum value, None, which is no reward. SomeCash is added again
        // at the end, so a kind that has been shown before must still open its popup.
        RewardStates.State[] rewards = [.. Enum.GetValues<RewardStates.State>()[1..], RewardStates.State.SomeCash];
        RewardScreen.Show(rewards);
        foreach (var reward in rewards)
        {
            Assert.Equal(reward, RewardStates.Instance.State);
            // The popup must keep taps from the garage beneath it; the tap after the loop shows
            // that the way is free again.
            Assert.False(player.CanTap("Cars"));
            player.Tap("Reward/Collect");
        }

        player.Tap("Cars");
    }

    [Fact]
    public void A_new_run_of_rewards_replaces_the_old_and_can_end_in_the_garage_where_held_effects_play()
    {
        using var player = Player.Start(Profile.PastTutorial);
        var coins = ParticleController.Instance.cashCollect;
        player.Tap("Cars");
        ParticleHelpers.Queue(coins);
        RewardScreen.Show(RewardStates.State.TimeWarp1, RewardStates.State.Gems);
        RewardScreen.ShowAndReturn(RewardStates.State.SpeedBoost);
        // An empty run must not clear the one that is waiting. A single Collect therefore ends
        // SpeedBoost, with no sign of TimeWarp1 or Gems, and goes back to the garage as
        // ShowAndReturn asked.
        RewardScreen.Show();
        player.Wait(0.5);
        // The effect was queued in the car shop and is held there; it starts once the garage is
        // back.
        Assert.False(coins.IsRunning);

        player.Tap("Reward/Collect");
        Assert.Equal((RewardStates.State.None, GameStates.State.Play), (RewardStates.Instance.State, player.Screen));
        Assert.True(coins.IsRunning);
    }

    [Fact]
    public void Every_banner_waits_for_the_garage_plays_in_turn_and_lets_the_pointer_through()
    {
        using var player = Player.Start(Profile.PastTutorial);
        player.Tap("Cars");
        var banners = Enum.GetValues<BigWordsState.State>()[1..];
        foreach (var banner in banners) BigWordsController.Enqueue(banner);
        Assert.False(player.Sees("Banner"));

        player.Tap("Car Store/Close");
        foreach (var banner in banners)
        {
            player.Wait(0.5);
            Assert.Equal(banner, Banner);
            // Nothing at all under the banner's centre gives null, which passes too. Only a hit on
            // an object under "Banners" fails.
            Assert.NotEqual(true, HitTest.At(player.Find("Banner").Transform.WorldRect.Center)?.Path.StartsWith("Banners"));
            player.WaitUntil(() => Banner != banner, seconds: 2);
        }

        Assert.False(player.Sees("Banner"));
    }

    [Fact]
    public void The_same_banner_can_follow_itself()
    {
        using var player = Player.Start(Profile.PastTutorial);
        BigWordsController.EnqueueCash(5);
        BigWordsController.EnqueueCash(7);
        Assert.Equal("+$5", player.Read("Banner/Word"));
        // Both banners have the same state, so the word is what shows that the second has begun.
        player.WaitUntil(() => player.Read("Banner/Word") == "+$7", seconds: 2);
        player.WaitUntil(() => Banner == BigWordsState.State.None, seconds: 2);
    }

    [Fact]
    public void A_banner_cut_short_by_a_scene_change_gives_way_to_the_next()
    {
        using var player = Player.Start(Profile.PastTutorial);
        BigWordsController.Enqueue(BigWordsState.State.Crates);
        BigWordsController.Enqueue(BigWordsState.State.SpeedBoost);
        // The first banner is still playing when its scene is replaced. It must not block the
        // queue, so the second has half a second to take over and then has to finish normally.
        SceneDirector.Load(GarageScene.Number);
        player.WaitUntil(() => Banner == BigWordsState.State.SpeedBoost, seconds: 0.5);
        player.WaitUntil(() => player.Sees("Banner"), seconds: 0.5);
        player.WaitUntil(() => Banner == BigWordsState.State.None, seconds: 2);
    }
}
