namespace Vostrel;

/// <summary>When a player may be asked for a rating. A threshold of 0 switches its condition off.</summary>
public sealed class RateConfig
{
    [RemoteField("rate_app_store_id")] public int AppStoreId;
    [RemoteField("rate_min_sessions")] public int MinSessionCount = 5;

    /// <summary>Counted from the first check, which stands for the installation.</summary>
    [RemoteField("rate_post_install")] public float HoursAfterInstall = 24;

    [RemoteField("rate_post_launch")] public float HoursAfterLaunch = 0.1f;

    /// <summary>Counted from the last showing, whatever the answer was.</summary>
    [RemoteField("rate_post_cancel")] public float HoursAfterPostpone = 72;

    /// <summary>The star dialog opens on a plain yes or no.</summary>
    [RemoteField("rate_skip_dialog")] public bool SkipDialog;

    [RemoteField("rate_ios_native")] public bool IosNativeRating;

    public string PlayStoreId => Run.Current.App.Product.Identifier;
    public bool RequireInternetConnection => true;

    /// <summary>Null when the settings name no store.</summary>
    public string? RateUrl => VostrelRateHelpers.GetStoreUrl(AppStoreId, PlayStoreId);
}

public sealed class RateSettings : Singleton<RateSettings>
{
    public RateConfig Config = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Run.Current.IsPlaying) return;
        Config.BindRemoteConfig();
        VostrelRemote.OnRemoteConfig += Rebind;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        VostrelRemote.OnRemoteConfig -= Rebind;
    }

    void Rebind(object? sender, EventArgs notice) => Config.BindRemoteConfig();
}
