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
        MergeSubscriptions.Instance.Refresh();
    }

    static void CountRewardedAd(object? sender, bool watched)
    {
        if (watched) LifetimeStats.RewardedAdsToday++;
    }
}
