using System.Text.Json;

namespace Ads;

public enum AdType { Banner, Interstitial, Rewarded }

/// <summary>None is an ad that has loaded, or one that nothing has asked to load.</summary>
public enum VideoAdState { None, Loading, Showing, Error }

/// <summary>One video ad's state and results, whatever service stands behind it. It reloads after every completion.</summary>
public abstract class VideoAd
{
    const float EditorShowSeconds = 3;

    public PlatformValue<string> UnitId;

    protected VideoAd() { }

    protected VideoAd(PlatformValue<string> unitId) => UnitId = unitId;

    public event EventHandler? OnLoaded;
    public event EventHandler? OnError;
    public event EventHandler? OnComplete;

    /// <summary>A rewarded show that is watched raises it twice: true for the reward, then false for the close.</summary>
    public event EventHandler<bool>? OnResult;

    public event EventHandler<VideoAdState>? OnState;

    public bool HasError { get; private set; }
    public bool IsLoading { get; private set; }
    public bool IsShowing { get; private set; }

    public VideoAdState State =>
        IsShowing ? VideoAdState.Showing : HasError ? VideoAdState.Error : IsLoading ? VideoAdState.Loading : VideoAdState.None;

    public bool IsReady => !(Developers.Enabled && AdSettings.Instance is { ForceNotReady: true }) && (FakedByEditor || PlatformIsReady);

    public virtual string MediationName => "(Unknown)";
    public abstract AdType AdType { get; }
    public virtual bool SupportsEditor => true;
    public abstract bool PlatformIsReady { get; }
    public abstract bool ShowInPremium { get; }

    bool FakedByEditor => Run.Current.IsEditor && !SupportsEditor;

    public virtual void Init() => Load();

    public void Load()
    {
        (HasError, IsLoading) = (false, true);
        NotifyState();
        LoadInternal();
    }

    /// <summary>Loads again, but only after an error.</summary>
    public void CheckReload()
    {
        if (!HasError) return;
        Log.Info($"{AdType} error, reload.");
        Load();
    }

    /// <summary>True when a show, real or faked, has started.</summary>
    public bool Show()
    {
        if (!IsReady)
        {
            Log.Warning("Video ad not ready. Returning.");
            return false;
        }

        if (FakedByEditor || (VostrelPremium.HasPremium && !ShowInPremium))
        {
            Objects.StartRoutine(FakeShow(FakedByEditor));
            return true;
        }

        BeginShow();
        ShowInternal();
        return true;
    }

    /// <summary>Ends a show that never reported back, in the player's favour.</summary>
    public void EmergencyReset()
    {
        Tracking.Instance.Track("ad_reset_problem", "type", AdType, "mediation", MediationName);
        Tracking.Report("ad_reset_problem", $"Had to reset {AdType} ({MediationName})");
        NotifyComplete(true);
    }

    protected abstract void ShowInternal();

    protected abstract void LoadInternal();

    protected void NotifyLoad()
    {
        (HasError, IsLoading) = (false, false);
        Objects.Invoke(OnLoaded);
        NotifyState();
    }

    /// <param name="args">Names and values for the report, as one flat list.</param>
    protected void NotifyError(params object[] args)
    {
        (IsShowing, HasError, IsLoading) = (false, true, false);
        object[] pairs = [.. args, "type", AdType, "mediation", MediationName];
        Tracking.Instance.Track("ad_failed", pairs);
        Tracking.Report("ad_failed", JsonSerializer.Serialize(pairs.Select(item => item is Enum ? item.ToString() : item)));
        Objects.Invoke(OnError);
        NotifyState();
    }

    protected void NotifyComplete(bool success)
    {
        IsShowing = false;
        try
        {
            Objects.Invoke(OnComplete);
            OnResult?.Invoke(null, success);
        }
        finally
        {
            // A listener's error must not leave the ad unloaded for the rest of the run.
            NotifyState();
            Load();
        }
    }

    IEnumerator FakeShow(bool inEditor)
    {
        Log.Warning($"Ad doesn't support {(inEditor ? "editor" : "premium")}. Completing!");
        BeginShow();
        if (inEditor) yield return Wait.Seconds(EditorShowSeconds);
        NotifyComplete(true);
    }

    void BeginShow()
    {
        IsShowing = true;
        NotifyState();
    }

    void NotifyState()
    {
        Log.Info($"{AdType} has entered state {State} (error={HasError}, loading={IsLoading}, showing={IsShowing})");
        OnState?.Invoke(this, State);
    }
}
