/*
 * Picks the promotion after the last one shown, plays its clip and reports through signals.
 * OnFirstFrame starts LoadAndShow, which loads the manifest, checks CanContinue, and passes
 * SelectPromo's choice to UpdatePromo. From there the player's events lead: OnPrepared reveals the
 * content and raises OnAdStart, OnClipEnded moves on or fades to the outro, and an error ends in
 * Fail. A tap or the exit button ends in Leave, which raises OnAdExit and leaves hiding the object
 * to its listeners.
 */
using Ads.Promo.Data;

namespace Ads.Promo;

public enum LoopType { Outro, LoopSingle, LoopAll }

/// <summary>
/// Plays the next of the publisher's other games in rotation, and opens its store page on a tap.
/// It needs a <see cref="VideoPlayer"/> on its object. With nothing to show, it raises none of its signals.
/// </summary>
public sealed partial class CrossPromo : Component
{
    const string LastIndexKey = "x-promo-last-index";
    const string LaunchedKey = "x-promo-seen";
    const string Source = "vostrel-ltd";
    const float OutroFadeSeconds = 0.5f;

    public required string MetadataUrl;
    public VideoSize Size;
    public LoopType Loop;
    public bool ShowOnFirstLaunch, ShowClickedAds, ShowForPremium, PlayAudio;
    public required Image Render;

    /// <summary>Shown once the video is prepared.</summary>
    public required SceneObject Content;

    public Text? Title;
    public Image? Tag, Outro;

    /// <summary>Shown for a promotion that has not been seen before.</summary>
    public SceneObject? New;

    public Button? Exit;
    [Bind] public VideoPlayer Player = null!;

    /// <summary>In a developer build, downloads the package afresh.</summary>
    public bool SkipCaching;

    public PromoManifest? Manifest;

    /// <summary>A developer build shows one that is set beforehand, and downloads nothing.</summary>
    public PromoAsset? Promo;

    /// <summary>
    /// Stays -1 for a promotion set beforehand, which UpdatePromo then stores as the last index, so
    /// the rotation starts over at 0.
    /// </summary>
    int _index = -1;
    bool _failed, _clicked, _started, _destroyed, _finished, _playing;
    long _frame;

    public static int LastPromoIndex
    {
        get => KeyValueStore.GetInt(LastIndexKey, -1);
        set => KeyValueStore.SetInt(LastIndexKey, value);
    }

    public static bool HasLaunched
    {
        get => PlayerPrefsX.GetBool(LaunchedKey);
        set => PlayerPrefsX.SetBool(LaunchedKey, value);
    }

    public Signal OnAdStart { get; } = new();
    public Signal OnAdFail { get; } = new();
    public Signal OnAdExit { get; } = new();

    /// <summary>Whether a clip has played to its end.</summary>
    public bool IsFinished => _finished;

    public void OnClick()
    {
        if (!_clicked && Promo is not null) StartRoutine(Click(Promo));
    }

    /// <summary>
    /// More than a query: the first call ever also records the launch. A first-launch refusal
    /// therefore happens once, and later calls go on to the remaining checks.
    /// </summary>
    public bool CanContinue(CrossPromo promo)
    {
        bool firstLaunch = !HasLaunched;
        HasLaunched = true;
        if (firstLaunch && !ShowOnFirstLaunch) return Refuse("Skip On First Launch");
        if (VostrelPremium.HasPremium && !ShowForPremium) return Refuse("Skip For Premium");
        return promo.Exists() && !_destroyed && !_failed;

        static bool Refuse(string reason)
        {
            Log.Info(reason);
            return false;
        }
    }

    protected override void OnWake()
    {
        this.Bind();
        Player.Prepared += OnPrepared;
        Player.Failed += OnVideoError;
        Player.ClipEnded += OnClipEnded;
        Content.SetActive(false);
        Outro?.SceneObject.SetActive(false);
        Exit?.OnClick.Add(Leave);
        Objects.Configure();
    }

    protected override void OnFirstFrame()
    {
        if (Developers.Enabled && Promo is not null) UpdatePromo(Promo);
        else StartRoutine(LoadAndShow());
    }

    protected override void OnEnabled()
    {
        // False on the first enabling, so only a clip that OnDisabled found playing is resumed,
        // from the frame saved there.
        if (!_playing) return;
        Player.Frame = _frame;
        Player.Play();
    }

    protected override void OnDisabled() => (_playing, _frame) = (Player.IsPlaying, Player.Frame);

    /// <summary>
    /// The destroyed flag makes a routine still waiting on a download stop at CanContinue, and
    /// keeps Fail silent.
    /// </summary>
    protected override void OnDestroyed() => (_destroyed, Manifest, Promo, Player.Clip) = (true, null, null, null);

    IEnumerator LoadAndShow()
    {
        yield return LoadManifest();
        if (Manifest is not null && CanContinue(this) && SelectPromo()) UpdatePromo(Promo!);
    }

    bool SelectPromo()
    {
        var promos = Manifest?.Promos ?? [];
        // Clamping keeps the remainder from going negative, and long arithmetic keeps a large
        // stored index from overflowing. With three promotions and last = 2 the order tried is 0,
        // 1, 2, so the last one shown comes up again only if no other is usable. An index left
        // from a longer list wraps: 7 gives (7 + 1) % 3 = 2.
        long last = Math.Max(-1, LastPromoIndex);
        for (int step = 1; step <= promos.Length; step++)
        {
            int candidate = (int)((last + step) % promos.Length);
            if (!IsUsable(promos[candidate])) continue;
            (_index, Promo) = (candidate, promos[candidate]);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Rejects the running app itself, clicked promotions unless ShowClickedAds is set, and ids on
    /// the exclude list. Without metadata nothing is excluded.
    /// </summary>
    bool IsUsable(PromoAsset promo) =>
        promo.id != Run.Current.App.Product.Identifier
        && (ShowClickedAds || promo.LastClick is null)
        && _meta.Value?.excludes.GetExcludeList().Contains(promo.id) != true;

    void UpdatePromo(PromoAsset promo)
    {
        Tag?.SceneObject.SetActive(promo.genre?.Tag is not null);
        Tag?.Sprite = promo.genre?.Tag;
        // Stored as the clip starts, so a promotion that is closed early has still had its turn.
        LastPromoIndex = _index;
        var clip = promo.videos.GetForSize(Size);
        Log.Info($"Moving forward with promo {promo.id} -> {(clip is null ? "no clip" : $"{clip.Bytes.Length} bytes")}");
        // Without an outro picture the clip loops whatever Loop says.
        Player.IsLooping = promo.outro is null || Loop == LoopType.LoopSingle;
        (Player.Clip, Player.IsMuted, Player.Target) = (clip, !PlayAudio, Render);
        // Must read HasSeen before it is set below, or the mark would never appear.
        New?.SetActive(!promo.HasSeen);
        Title?.Value = promo.name;
        Player.Play();
        promo.HasSeen = true;
        KeyValueStore.Save();
    }

    void OnPrepared()
    {
        Content.SetActive(true);
        Render.IsEnabled = true;
        // Later clips are prepared too when Loop is LoopAll, but OnAdStart is raised only for the
        // first.
        if (_started) return;
        _started = true;
        OnAdStart.Invoke();
    }

    void OnVideoError(string error)
    {
        Log.Warning($"Could not play the promotion: {error}");
        Fail();
    }

    void OnClipEnded()
    {
        Log.Warning("Finished.");
        _finished = true;
        if (Loop == LoopType.LoopAll)
        {
            // If nothing is usable, Promo keeps its value and the same clip plays again.
            SelectPromo();
            UpdatePromo(Promo!);
        }
        else if (Loop == LoopType.Outro && Promo?.outro is { } picture && Outro is not null)
        {
            (Outro.Sprite, Outro.Color) = (picture, Outro.Color.WithAlpha(0));
            // The picture is already transparent here, so it does not flash before the two fades
            // cross over.
            Outro.SceneObject.SetActive(true);
            Render.TintTo(Render.Color.WithAlpha(0), OutroFadeSeconds);
            Outro.TintTo(Outro.Color.WithAlpha(1), OutroFadeSeconds);
        }
    }

    IEnumerator Click(PromoAsset promo)
    {
        _clicked = true;
        // From now on IsUsable passes over this promotion unless ShowClickedAds is set.
        promo.LastClick = Clock.UtcNow;
        if (GetDownloadUrl(promo) is { } link)
        {
            Log.Info($"Open {link}");
            Device.Links.Open(link);
        }

        // Further taps are ignored until the next frame. Leave then runs even if there was no link
        // to open.
        yield return null;
        _clicked = false;
        Leave();
    }

    static string? GetDownloadUrl(PromoAsset promo) => CrossPromoExtensions.AndroidUrl(promo.id, Source);

    void Leave()
    {
        KeyValueStore.Save();
        OnAdExit.Invoke();
    }

    /// <summary>
    /// Raises OnAdFail at most once, whichever step failed, and makes CanContinue refuse from then
    /// on.
    /// </summary>
    void Fail()
    {
        if (_destroyed || _failed) return;
        _failed = true;
        OnAdFail.Invoke();
    }
}
