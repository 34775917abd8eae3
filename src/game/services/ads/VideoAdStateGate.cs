namespace Ads;

/// <summary>Opens in the listed states of one ad. Until the ad's first notice it takes the state to be None.</summary>
public sealed class VideoAdStateGate : ActiveGate
{
    public AdType Type = AdType.Interstitial;
    public bool Invert;

    /// <summary>Destroys the object at the first closed answer.</summary>
    public bool AndDestroy;

    public VideoAdState[]? States = [];

    VideoAd? _ad;
    VideoAdState _state;
    Routine? _search;

    public override bool? Check()
    {
        if (States is null) return null;
        bool open = States.Contains(_state) ^ Invert;
        if (AndDestroy && !open) SceneObject.Destroy();
        return open;
    }

    public override void Register(ActiveManager manager)
    {
        base.Register(manager);
        _search = Objects.StartRoutine(FindAd());
    }

    public override void Unregister()
    {
        base.Unregister();
        _search?.Stop();
        _ad?.OnState -= OnState;
    }

    IEnumerator FindAd()
    {
        if (Type is not (AdType.Interstitial or AdType.Rewarded)) yield break;
        while ((_ad = VostrelAds.GetAdByType(Type)) is null) yield return null;
        _ad.OnState += OnState;
    }

    void OnState(object? sender, VideoAdState state)
    {
        _state = state;
        RequestCheck();
    }
}
