namespace Vostrel;

/// <summary>Keeps a scene's interface clear of notches and of the ad banner, and can lock all of it against the pointer.</summary>
public sealed class Frame : Controller<Frame>, IPointerClick
{
    const float EditorBannerFactor = 2;

    [Bind] HitArea? _collider = null;
    Canvas? _canvas;
    int lockCount;
    float _bannerHeight;

    public static Rect SafeArea => Display.SafeArea;

    /// <summary>While this is set, a hit area on the frame's object takes the clicks that nothing in front of it takes.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Switched on in the first frame, with the image on its object.</summary>
    public Mask? GraphicMask { get; set; }

    public required Transform Contents { get; set; }

    /// <summary>The strip behind the banner. A frame without one ignores the banner.</summary>
    public Transform? Scrim { get; set; }

    /// <summary>Extra room above a bottom banner.</summary>
    public float BannerNudge { get; set; } = 20;

    public bool DebugNotch { get; set; }
    public float DebugNotchTop { get; set; } = 132;
    public float DebugNotchBottom { get; set; } = 102;

    public float TopSafePadding { get; private set; }
    public float BottomSafePadding { get; private set; }

    /// <summary>Canvas units to a screen unit.</summary>
    public float SizeFactor => (_canvas?.Transform.Size.X ?? Display.Width) / Display.Width;

    public float FinalScale => SizeFactor;

    public void SetBannerHeight(float pixelHeight, bool top)
    {
        if (Scrim is { } scrim)
        {
            float factor = Run.Current.IsEditor ? EditorBannerFactor : VostrelAds.BannerNeedsScale ? SizeFactor : 1;
            _bannerHeight = factor * pixelHeight;
            Log.Info($"Setting banner height to {_bannerHeight} ({pixelHeight} x {factor:N2})");
            scrim.SceneObject.SetActive(pixelHeight >= 1);
            SetScrim(scrim, top);
        }

        SetContents(top);
    }

    public void Lock()
    {
        lockCount++;
        _SetLocked(true);
    }

    public void Unlock()
    {
        if (--lockCount == 0) _SetLocked(false);
    }

    public void ResetLock()
    {
        lockCount = 0;
        _SetLocked(false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Target == SceneObject) OnClick?.Invoke();
    }

    protected override void OnAwake()
    {
        this.Bind();
        _canvas = SceneObject.GetInParents<Canvas>();
        TopSafePadding = Display.Height - SafeArea.Max.Y;
        BottomSafePadding = SafeArea.Min.Y;
        if (DebugNotch && Run.Current.IsEditor && Developers.Enabled)
        {
            if (DebugNotchTop >= 1) TopSafePadding = DebugNotchTop;
            if (DebugNotchBottom >= 1) BottomSafePadding = DebugNotchBottom;
        }

        if (BottomSafePadding >= 1 && AdSettings.Instance is { } ads) BottomSafePadding += ads.NudgeBottomSafeZone;
    }

    protected override void OnFirstFrame()
    {
        if (_bannerHeight <= 1) SetBannerHeight(0, top: true);
        VostrelAds.OnBannerChange += ApplyBanner;
        ApplyBanner(null, EventArgs.Empty);
        GraphicMask?.IsEnabled = true;
        GraphicMask?.Get<Image>()?.IsEnabled = true;
    }

    protected override void OnFrame() => _collider?.IsEnabled = OnClick is not null;

    protected override void OnDestroyed()
    {
        VostrelAds.OnBannerChange -= ApplyBanner;
        if (lockCount != 0) ResetLock(); // The pointer's switch outlives the scene.
    }

    static void _SetLocked(bool locked) => Input.CanvasEnabled = !locked;

    void ApplyBanner(object? sender, EventArgs args) => SetBannerHeight(VostrelAds.BannerHeight, top: false);

    void SetScrim(Transform scrim, bool top)
    {
        float size = _bannerHeight + (top ? TopSafePadding : BottomSafePadding);
        float edge = top ? 1 : 0;
        scrim.AnchorMin = scrim.AnchorMin with { Y = edge };
        scrim.AnchorMax = scrim.AnchorMax with { Y = edge };
        scrim.SetOffsets(scrim.OffsetMin with { Y = top ? -size : 0 }, scrim.OffsetMax with { Y = top ? 0 : size });
        Log.Info($"Set Scrim {size}");
    }

    void SetContents(bool top)
    {
        float topMargin = TopSafePadding, bottomMargin = BottomSafePadding;
        if (top) topMargin += _bannerHeight;
        else if (_bannerHeight != 0) bottomMargin += _bannerHeight + BannerNudge;
        Log.Info($"Set Contents {topMargin}x{bottomMargin}");
        (Contents.AnchorMin, Contents.AnchorMax) = (Vector2.Zero, Vector2.One);
        Contents.SetOffsets(new(0, bottomMargin), new(0, -topMargin));
    }
}
