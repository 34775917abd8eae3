/*
 * Extends the base start-up, which runs first, with remote config, the rewarded-ad counter, login,
 * notifications and subscriptions. On each return from a pause it clears the notification badges.
 */
using Game.Logic;
using Game.Logic.Stats;

namespace Game;

/// <summary>The game's own share of the start-up.</summary>
public sealed class MyGameInit : GameInit
{
    protected override void OnInit()
    {
        base.OnInit();
        RemoteBinding.BindRemoteConfig(this);
        Tracking.Instance.Silent = true;
        VostrelAds.Rewarded.OnResult += CountRewardedAd;
        LoginHelper.Instance.Init();
        RetentionNotifications.Instance?.Init();
        MergeSubscriptions.Instance.Refresh();
    }

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused) RetentionNotifications.Instance?.ClearBadges();
    }

    static void CountRewardedAd(object? sender, bool watched)
    {
        // An ad that ended with watched false leaves the day's count alone.
        if (watched) LifetimeStats.RewardedAdsToday++;
    }
}
