namespace Ads;

public sealed class AdSettings : Singleton<AdSettings>
{
    public string[] TestIds = [];
    public bool BannerAtTop;
    public bool IgnoreTestIds;

    /// <summary>Outside production, premium reads as off.</summary>
    public bool IgnorePremium;

    /// <summary>In a developer build, no ad is ever ready.</summary>
    public bool ForceNotReady;

    public float CustomBannerHeight;

    /// <summary>Screen units added to the bottom inset of the safe area, where there is one.</summary>
    public float NudgeBottomSafeZone = 52;

    public AdId ironSourceId = new("", "");

    [RemoteField("ironsrc_track_network_state")]
    public bool trackNetworkState = true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Run.Current.IsPlaying) this.BindRemoteConfig();
    }

    public readonly record struct AdId(string Android, string Ios)
    {
        public static implicit operator string(AdId id) => id.Android;

        public override string ToString() => $"Android: {Android}, Ios: {Ios}";
    }
}
