/*
 * Keeps the ads' shared state in a Front and routes calls to it. Init creates both video ads,
 * starts their loading, listens for premium purchases and requests the advertising id. Banner
 * calls go to the adapter given to SetBannerAdapter and do nothing while there is none; the
 * adapter's change events are relayed to OnBannerChange.
 */
namespace Ads;

public interface IBannerStrategy
{
    /// <summary>Raised whenever the banner is shown, hidden or resized.</summary>
    event EventHandler? OnBannerChange;

    float BannerHeight { get; }

    void BannerShow();

    void BannerHide(bool andDestroy);
}

/// <summary>The one door to the ads: the two video ads, and a banner hook that this game leaves empty.</summary>
public static class VostrelAds
{
    static readonly RunLocal<Front> Slot = new(() => new Front());

    /// <summary>
    /// Handlers are stored in the Front, so subscribing works before Init and before a banner
    /// adapter is set.
    /// </summary>
    public static event EventHandler? OnBannerChange
    {
        add => Current.BannerChanged += value;
        remove => Current.BannerChanged -= value;
    }

    /// <summary>Null until <see cref="Init"/>, which the start-up object calls as it wakes.</summary>
    public static VideoAd Interstitial => Current.Interstitial!;

    /// <inheritdoc cref="Interstitial"/>
    public static VideoAd Rewarded => Current.Rewarded!;

    public static IBannerStrategy? Banner => Current.Banner;
    public static string? AdvertisingId => Current.AdvertisingId;
    public static bool HasInit => Current.HasInit;
    /// <summary>
    /// Returned by reference, so a caller can assign to the Front's field through it.
    /// </summary>
    public static ref bool BannerNeedsScale => ref Current.BannerNeedsScale;
    public static float BannerHeight => Banner?.BannerHeight ?? 0;

    static Front Current => Slot.Value;

    public static void Init()
    {
        Log.Info("Attempt to initialize VostrelAds");
        if (HasInit) return;
        Current.HasInit = true;
        Current.Rewarded = new IronSrcRewarded();
        Current.Interstitial = new IronSrcInterstitial();
        Log.Info("VostrelAds initialized");
        // Loading raises state notices, so both ads are assigned first and a listener can look up
        // either one.
        Interstitial.Init();
        Rewarded.Init();
        VostrelPremium.OnPremiumPurchased += OnPremium;
        Device.Ads.RequestAdvertisingId(identity =>
        {
            // Filled in by the callback; AdvertisingId stays null until then.
            Current.AdvertisingId = identity.Id;
            Log.Info($"Advertising Id is {identity.Id} (enabled={identity.IsTrackingEnabled})");
        });
    }

    public static void OnSceneLoad() => CheckReload();

    public static void CheckReload()
    {
        // Before Init both ads are null, and the calls below would throw.
        if (!HasInit) return;
        Log.Info("Checking for ad errors...");
        Interstitial.CheckReload();
        Rewarded.CheckReload();
    }

    /// <summary>
    /// Gives null before Init despite its return type, which is why VideoAdStateGate polls it.
    /// Banner throws, so callers must filter it out beforehand.
    /// </summary>
    public static VideoAd GetAdByType(AdType type) => type switch
    {
        AdType.Interstitial => Interstitial,
        AdType.Rewarded => Rewarded,
        AdType.Banner => throw new ArgumentException("Banner is not of type video"),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static void ShowBanner()
    {
        if (!VostrelPremium.HasPremium) Banner?.BannerShow();
    }

    public static void HideBanner(bool andDestroy) => Banner?.BannerHide(andDestroy);

    public static void SetBannerAdapter(IBannerStrategy? banner)
    {
        // Unhooks the old adapter first, or its events would still be relayed after the swap.
        // Passing null just removes the adapter.
        Banner?.OnBannerChange -= RelayBannerChange;
        Current.Banner = banner;
        banner?.OnBannerChange += RelayBannerChange;
    }

    /// <summary>The mediation service has no test suite.</summary>
    public static void ShowTestSuite() { }

    static void RelayBannerChange(object? sender, EventArgs args) => Objects.Invoke(Current.BannerChanged);

    static void OnPremium(object? sender, EventArgs args)
    {
        // The event does not prove that premium reads as on: with IgnorePremium active, HasPremium
        // is false even after a purchase, and the banner is shown again outside production.
        if (VostrelPremium.HasPremium) HideBanner(false);
        else if (!VostrelRemote.IsProd()) ShowBanner();
    }

    sealed class Front
    {
        public VideoAd? Interstitial;
        public VideoAd? Rewarded;
        public IBannerStrategy? Banner;
        public string? AdvertisingId;
        public bool HasInit;
        public bool BannerNeedsScale = true;
        public EventHandler? BannerChanged;
    }
}
