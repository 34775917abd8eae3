namespace Ads;

/// <summary>A button that can always be clicked, and then waits a while for its ad.</summary>
public sealed class AdButtonOptimist : Component
{
    const float PollSeconds = 0.5f;

    public AdType adType = AdType.Rewarded;

    /// <summary>Seconds.</summary>
    public float loadTimeout = 10;

    public Button button = null!;
    public SceneObject?[] loading = [];
    public SceneObject?[] ready = [];
    public SceneObject?[] error = [];
    public readonly AdEvent onResult = new();

    VideoAd? _ad;
    bool _loading;
    bool _error;

    public CanvasGroup? canvasGroup => Get<CanvasGroup>();

    protected override void OnWake()
    {
        button ??= Require<Button>();
        _ad = VostrelAds.GetAdByType(adType);
        button.OnClick.Add(() => StartRoutine(ShowWhenReady()));
    }

    protected override void OnFirstFrame() => RefreshGroups();

    protected override void OnEnabled() => _ad?.CheckReload();

    /// <summary>A wait that is cut short would otherwise leave the button dead when its screen next opens.</summary>
    protected override void OnDisabled()
    {
        if (!_loading) return;
        StopAllRoutines();
        (_loading, button.Interactable) = (false, true);
        RefreshGroups();
    }

    IEnumerator ShowWhenReady()
    {
        (button.Interactable, _error) = (false, false);
        var since = Clock.UtcNow;
        while (_ad is not { IsReady: true } && (Clock.UtcNow - since).Duration().TotalSeconds < loadTimeout)
        {
            _loading = true;
            RefreshGroups();
            _ad?.CheckReload();
            yield return Wait.Seconds(PollSeconds);
        }

        // During a wait the offer may have been paid for in another way, or its screen may have begun to close.
        button.Interactable = true;
        bool wanted = !_loading || button.IsUsable;
        (_loading, _error) = (false, _ad is not { IsReady: true });
        RefreshGroups();
        if (wanted && !_error) _ad?.ShowOnResult(onResult.Invoke);
    }

    void RefreshGroups()
    {
        foreach (var item in loading) item?.SetActive(_loading);
        foreach (var item in ready) item?.SetActive(!_loading);
        foreach (var item in error) item?.SetActive(_error);
    }
}
