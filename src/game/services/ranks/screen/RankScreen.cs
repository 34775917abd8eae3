using Game.Screens.Rank.DataV2;
using View = Game.Screens.Rank.RankScreenStates.State;

namespace Game.Screens.Rank;

/// <summary>Fetches the standings when it opens, and lists them in the view that <see cref="RankScreenStates"/> is in.</summary>
public sealed class RankScreen : Controller<RankScreen>
{
    const string LastOpenedKey = "last_rank_open";
    const double UploadDays = 3;

    /// <summary>The length of a list is up to the service.</summary>
    const int MostRows = 200;

    /// <summary>A long list made all at once would hold up a frame.</summary>
    const int RowsPerFrame = 3;

    public required Template<RankEntry> globalTemplate;
    public required Template<RankEntry> socialTemplate;
    public required Template<RankEntry> meTemplate;
    public required Text standardRank;
    public required Text driveRank;

    /// <summary>The row above the list. Its parent shows only when the player has an entry.</summary>
    public required RankEntry me;

    public required Transform content;
    public required SceneObject spinner;
    public required SceneObject driveEmptyState;

    readonly Queue<Action> _rowsToAdd = [];
    Task<ScoreDownloads>? _fetch;
    ScoreDownloads? _downloads;
    bool _healthy = true;
    DateTime? _lastFetch;
    bool _loggingIn;

    public static DateTime? LastOpened
    {
        get => VostrelPrefs.Default.GetPastTime(LastOpenedKey);
        set => VostrelPrefs.Default.SetDateTime(LastOpenedKey, value).Save();
    }

    /// <summary>Whether the player has looked at the standings lately enough for their scores to be kept up to date.</summary>
    public static bool ShouldUpload => Clock.UtcNow - LastOpened <= TimeSpan.FromDays(UploadDays);

    public View State
    {
        get => RankScreenStates.Instance.State;
        set => RankScreenStates.Instance.RequestState(value);
    }

    /// <summary>Whether the friends' views have anything to show.</summary>
    public bool HasSocial => _downloads?.social is not null;

    bool InList => State is >= View.GlobalStandard and <= View.SocialDrive;
    bool InSocial => State is View.SocialStandard or View.SocialDrive;

    bool IsFresh => !Run.Current.IsEditor && InList && _downloads is not null
        && (Clock.UtcNow - _lastFetch)?.Duration() < TimeSpan.FromSeconds(RankController.Instance.freshness);

    /// <summary>Between cash and the night drive.</summary>
    public void OnStateToggle() => State = State switch
    {
        View.GlobalStandard => InPlaceOfGlobalDrive(View.SocialDrive),
        View.GlobalDrive => View.GlobalStandard,
        View.SocialStandard => View.SocialDrive,
        View.SocialDrive => View.SocialStandard,
        var other => other,
    };

    /// <summary>Between the world and friends.</summary>
    public void OnScopeToggle() => State = State switch
    {
        View.GlobalStandard => View.SocialStandard,
        View.GlobalDrive => View.SocialDrive,
        View.SocialStandard => View.GlobalStandard,
        View.SocialDrive => InPlaceOfGlobalDrive(View.GlobalStandard),
        var other => other,
    };

    /// <summary>From a friends' board to the world's of the same kind, even one that the toggle would pass over.</summary>
    public void ShowWorld()
    {
        if (State == View.SocialDrive) State = View.GlobalDrive;
        else OnScopeToggle();
    }

    /// <summary>From a cash board to the night drive's of the same scope, even one that the toggle would pass over.</summary>
    public void ShowDrive()
    {
        if (State == View.GlobalStandard) State = View.GlobalDrive;
        else OnStateToggle();
    }

    /// <summary>Shows the standings, fetching them unless those it holds are fresh.</summary>
    public void Init()
    {
        if (IsFresh) Refresh();
        else Load();
    }

    protected override void OnAwake()
    {
        RankController.Instance.onInvalidate += OnInvalidate;
        LoginHelper.Instance.OnStateChange += OnSocialState;
        Clear();
    }

    protected override void OnEnabled()
    {
        RankScreenStates.Instance.OnChange += OnStateChange;
        LastOpened = Clock.UtcNow;
        Init();
    }

    protected override void OnFrame()
    {
        if (!_healthy) (_healthy, State) = (true, View.Error);
        spinner.SetActive(_fetch is not { IsCompleted: true });
    }

    protected override void OnLateFrame()
    {
        for (int added = 0; added < RowsPerFrame && _rowsToAdd.TryDequeue(out var addRow); added++) addRow();
    }

    protected override void OnDisabled() => RankScreenStates.Instance.OnChange -= OnStateChange;

    protected override void OnDestroyed()
    {
        RankController.Instance?.onInvalidate -= OnInvalidate;
        LoginHelper.Instance.OnStateChange -= OnSocialState;
    }

    static View InPlaceOfGlobalDrive(View view)
    {
        Log.Warning("Global Drive Not Supported (yet)...");
        return view;
    }

    void Load()
    {
        // The machine outlives the scene, so it may be in a list that this screen has never had.
        if (!InList || _downloads is null) State = View.Loading;
        _fetch = RankController.Instance.Upload(andGet: true);
        if (_fetch is null)
        {
            Log.Error("Fetch (and probably client) are null");
            _fetch = Task.FromException<ScoreDownloads>(new InvalidOperationException("Null Client"));
        }

        _fetch.ContinueOnMain(Results);
    }

    void Results(Task<ScoreDownloads> fetch)
    {
        if (!this.Exists() || fetch != _fetch) return;
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Error(RankHelpers.ErrorOf(fetch));
            State = View.Error;
            return;
        }

        (_downloads, _lastFetch) = (fetch.Result, Clock.UtcNow);
        var opening = HasSocial ? View.SocialStandard : View.GlobalStandard;
        bool loggedOut = InSocial && !HasSocial && !Device.Social.IsLoggedIn;
        if ((_loggingIn || loggedOut || !InList) && State != opening) State = opening;
        else Refresh();
        _loggingIn = false;
    }

    void Refresh()
    {
        if (InList) Populate();
    }

    /// <summary>Leaves the screen unhealthy unless it gets to the end.</summary>
    void Populate()
    {
        _healthy = false;
        var group = InSocial ? _downloads?.social : _downloads?.global;
        if (group?.standard is not { me: { } own } standard) return;
        driveRank.Value = _downloads!.social?.driving?.me is { } driver ? RankHelpers.PlaceOf(driver) : "";
        Log.Info("RankScreen: Use Standard");
        standardRank.Value = RankHelpers.PlaceOf(own);
        Clear();

        bool driving = State is View.GlobalDrive or View.SocialDrive;
        Log.Info(driving ? "RankScreen: Populate Driving" : "RankScreen: Populate Standard");
        driveEmptyState.SetActive(driving && group.driving?.top is null or []);
        if (driving) Fill(group.driving ?? new(), static (row, score) => row.Set(score));
        else Fill(standard, static (row, score) => row.Set(score));
        _healthy = true;
    }

    void Fill<T>(Standings<T> list, Action<RankEntry, T> set) where T : class, IScore
    {
        me.SceneObject.Parent!.SetActive(list.me is not null);
        if (list.me is { } own) set(me, own);
        var template = InSocial ? socialTemplate : globalTemplate;
        foreach (var score in (list.top ?? []).OfType<T>().Take(MostRows))
            _rowsToAdd.Enqueue(() => set((score.Id == list.me?.Id ? meTemplate : template).Place(content), score));
    }

    void Clear()
    {
        _rowsToAdd.Clear();
        content.DestroyAllChildren<RankEntry>();
        me.SceneObject.Parent!.SetActive(false);
    }

    void OnStateChange(object? sender, StateChange<View> change) => Refresh();

    void OnInvalidate(object? sender, EventArgs args)
    {
        _lastFetch = null;
        Init();
    }

    void OnSocialState(object? sender, SocialConnectionState state) => _loggingIn |= state == SocialConnectionState.Connecting;
}
