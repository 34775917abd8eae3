/*
 * Adapts the mediation service's rewarded and interstitial units to VideoAd. Constructing the
 * first ad initialises the service for both. Each constructor subscribes to its unit's events,
 * which come back as NotifyLoad, NotifyComplete and NotifyError, while Load and Show reach the
 * unit through LoadInternal and ShowInternal.
 */
namespace Ads;

/// <summary>Initialises the mediation service, once for both ads.</summary>
public static class VostrelIronSrc
{
    static readonly RunLocal<bool> _init = new();

    public static void Init(string appKey)
    {
        if (_init.Value) return;
        _init.Value = true;
        var service = Device.Ads;
        // Set before Init is called; without settings, tracking is on.
        service.TracksNetworkState = AdSettings.Instance?.trackNetworkState ?? true;
        service.Init(appKey, service.Rewarded, service.Interstitial);
        if (!VostrelRemote.IsDeveloper()) return;
        Log.Info("IronSrc validating integration...");
        service.ValidateIntegration();
    }
}

/// <summary>Turns the notices of one of the mediation service's units into a video ad's, and into analytics events.</summary>
public abstract class MediatedAd : VideoAd
{
    protected MediatedAd(IAdUnit unit, string trackedType)
    {
        VostrelIronSrc.Init(AdSettings.Instance?.ironSourceId.Android ?? "");
        Unit = unit;
        // A close always reports false. After a reward, ShowOnResult has already taken the true
        // and stopped listening; for an interstitial this is the normal end of a show.
        unit.Closed += () => NotifyComplete(false);
        unit.AvailabilityChanged += available =>
        {
            // Losing availability raises no notice, but IsReady still follows it through
            // PlatformIsReady.
            if (available) NotifyLoad();
        };
        unit.Started += () => Tracking.Instance.Track("vostrel_ad_impression", "type", trackedType);
        unit.Clicked += () => Tracking.Instance.Track("vostrel_ad_click", "type", trackedType);
    }

    public override string MediationName => "IronSrc (Unknown)";
    /// <summary>
    /// In the editor this makes IsReady true and turns Show into a timed fake.
    /// </summary>
    public override bool SupportsEditor => false;
    public override bool PlatformIsReady => Unit.IsAvailable;

    protected IAdUnit Unit { get; }

    protected override void ShowInternal() => Unit.Show();
}

public sealed class IronSrcRewarded : MediatedAd
{
    public IronSrcRewarded() : base(Device.Ads.Rewarded, "rewarded")
    {
        Unit.RewardEarned += () =>
        {
            Tracking.Instance.Track("vostrel_ad_reward");
            NotifyComplete(true);
        };
        Unit.ShowFailed += error => NotifyError("error", error);
    }

    public override AdType AdType => AdType.Rewarded;
    public override bool ShowInPremium => true;

    /// <summary>The service loads rewarded videos by itself.</summary>
    protected override void LoadInternal() { }
}

public sealed class IronSrcInterstitial : MediatedAd
{
    public IronSrcInterstitial() : base(Device.Ads.Interstitial, "interstitial") => Unit.ShowFailed += _ => NotifyError();

    public override AdType AdType => AdType.Interstitial;
    /// <summary>
    /// With premium, Show skips the real ad and completes at once with true.
    /// </summary>
    public override bool ShowInPremium => false;

    protected override void LoadInternal() => Unit.Load();
}
