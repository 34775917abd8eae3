namespace Game.Logic.Ads;

/// <summary>Paces interstitials: one for every few returns from a shop to the garage.</summary>
public sealed class MergeAdController : PermanentV2<MergeAdController>
{
    const string ShownKey = "interstitial_count";

    /// <summary>The countdown is drawn from the first up to, but not including, the second.</summary>
    [RemoteField("interstitial_range", MinLength = 2)] public int[] interstitialRange = [7, 10]; // read by position

    /// <summary>Skips the next return without counting it.</summary>
    public bool delayNext;

    public GameStates.State[] interstitialScreens = [GameStates.State.CarShop, GameStates.State.UpgradeShop];

    int _nextAd;

    public int AdsShown
    {
        get => VostrelPrefs.Default.GetInt(ShownKey);
        set => VostrelPrefs.Default.SetInt(ShownKey, value).Save();
    }

    public void GenerateNext() =>
        _nextAd = VostrelRandom.Range(interstitialRange[0], Math.Max(interstitialRange[0], interstitialRange[1]));

    /// <summary>Counts one return. Once the countdown has run out, every return tries until an ad is ready.</summary>
    public bool MaybeShowAd()
    {
        if (!SceneObject.IsActiveInHierarchy) return NotNow("Interstitials disabled.");
        if (delayNext)
        {
            delayNext = false;
            return NotNow("Interstitial delayed by one.");
        }

        if (VostrelPremium.HasPremium) return NotNow("Interstitial disabled (premium)");
        if (--_nextAd > 0) return NotNow($"Not time for interstitial ({_nextAd})");
        Log.Info("Time's up. Attempting interstitial.");
        if (!VostrelAds.Interstitial.IsReady) return NotNow("No interstitial ads available. Deferring.");
        GenerateNext();
        VostrelAds.Interstitial.Show();
        AdsShown++;
        return true;
    }

    protected override void OnAwake() => ResetButton.OnGlobalReset += (_, _) =>
    {
        delayNext = false;
        GenerateNext();
    };

    protected override void OnEnabled()
    {
        RemoteBinding.BindRemoteConfig(this);
        GenerateNext();
    }

    static bool NotNow(string reason)
    {
        Log.Info(reason);
        return false;
    }
}
