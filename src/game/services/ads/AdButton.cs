namespace Ads;

/// <summary>Carries an ad's result: true when it was watched to the end.</summary>
public sealed class AdEvent : Signal<bool>;

/// <summary>A button that can be used only while its ad is ready.</summary>
public sealed class AdButton : Component
{
    const float DimmedAlpha = 0.3f;

    public AdType AdType = AdType.Rewarded;
    public Button Button = null!;
    public CanvasGroup? CanvasGroup;
    public readonly AdEvent OnResult = new();

    VideoAd? _ad;

    protected override void OnWake()
    {
        Button ??= Require<Button>();
        CanvasGroup ??= Get<CanvasGroup>();
        _ad = VostrelAds.GetAdByType(AdType);
        Button.OnClick.Add(() => _ad?.ShowOnResult(OnResult.Invoke));
    }

    protected override void OnEnabled() => _ad?.CheckReload();

    protected override void OnFrame()
    {
        Button.Interactable = _ad is { IsReady: true };
        CanvasGroup?.Alpha = Button.Interactable ? 1 : DimmedAlpha;
    }
}
