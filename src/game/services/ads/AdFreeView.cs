namespace Ads;

/// <summary>Keeps the banner hidden while any of these is enabled.</summary>
public sealed class AdFreeView : Component
{
    static readonly RunLocal<int> Enabled = new();

    public static int Count => Enabled.Value;

    protected override void OnEnabled()
    {
        Enabled.Value++;
        VostrelAds.HideBanner(false);
    }

    protected override void OnDisabled()
    {
        if (--Enabled.Value == 0) VostrelAds.ShowBanner();
    }
}
