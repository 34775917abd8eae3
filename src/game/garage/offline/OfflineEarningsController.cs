namespace Game.Screens.Offline;

/// <summary>
/// Notes when the player leaves, and on their return collects what the track earned meanwhile, up to a cap, for the popup.
/// Time away that is not collected here is paid lap by lap, so this runs before any car counts its laps.
/// </summary>
[ExecutionOrder(-15)]
public sealed class OfflineEarningsController : Controller<OfflineEarningsController>
{
    const float DefaultMinutes = 0.1f;
    const string RewardsKey = "offline_rewards";

    static readonly RunLocal<bool> _skipNext = new();

    /// <summary>The shortest absence that is collected.</summary>
    [RemoteField("offline_earnings_minutes")] public float minutes = DefaultMinutes;

    /// <summary>The longest absence that pays. The remote value is in minutes too, whatever its key says.</summary>
    [RemoteField("offline_earnings_max_seconds")] public long maxMinutes = 120;

    PrefHolder<DateTime?> _paused;
    UInt128 _rewards;

    /// <summary>The date at which the run would have started, going by the last frame. It moves only when the date jumps.</summary>
    DateTime? _origin;

    /// <summary>Set on leaving for the night drive, which is not time away.</summary>
    public static ref bool SkipNext => ref _skipNext.Value;

    /// <summary>Collected and not yet credited. It is stored, so that quitting before the popup loses nothing.</summary>
    public UInt128 Pending
    {
        get => _rewards;
        private set
        {
            _rewards = value;
            if (value == 0) Prefs.DeleteKey(RewardsKey);
            else Prefs.SetString(RewardsKey, value.ToString());
        }
    }

    static VostrelPrefs Prefs => TravelerSettings.Active.prefs;

    public override void Register()
    {
        base.Register();
        RemoteBinding.BindRemoteConfig(this);
        if (Run.Current.IsEditor) minutes = DefaultMinutes;
    }

    /// <summary>Hands what is pending to the popup, which credits it in the same frame and so in the same save.</summary>
    public bool MaybeShow()
    {
        if (Pending == 0) return false;
        OfflineEarnings.Instance.Show(Pending);
        Pending = 0;
        return true;
    }

    public void Mark()
    {
        if (!VostrelAds.Rewarded.IsShowing) _paused.Set(Clock.UtcNow);
    }

    public void ResumeGame()
    {
        if (_paused.Get() is { } left && (Clock.UtcNow - Clock.ToUtc(left)).TotalMinutes >= minutes) CollectRewards();
        _paused.Set(null);
    }

    public void CollectRewards()
    {
        if (!Ftui.CheckMilestone(FtuiMilestone.Basic) || FtuiController.Instance.DryCheck() is not null) return;
        if (SkipNext)
        {
            Log.Info("Skipping Offline Earnings -- we were just in night drive.");
            SkipNext = false;
            return;
        }

        Log.Info("Checking offline rewards...");
        foreach (var car in TravelController.Json.travelers)
        {
            var amount = car.GetRoughRewards(maxMinutes);
            Log.Info($"Offline -> [{car.item}]: {amount:N0}");
            Pending = Saturating.Add(Pending, amount);
        }

        Log.Info($"Total Offline: {Pending:N0}");

        // The cars' new lap times go into the same save as the money, or the same absence could be collected again.
        TravelController.Save();
        Prefs.Save();
    }

    protected override void OnAwake()
    {
        _paused = PrefHolders.Get<DateTime?>("offline_game_paused");
        if (!Prefs.HasKey(RewardsKey) || UInt128.TryParse(Prefs.GetString(RewardsKey), out _rewards)) return;
        KeyValueStore.KeepDamaged(Prefs.Process(RewardsKey), "it is not an amount.");
        Pending = 0;
    }

    protected override void OnFirstFrame()
    {
        ResumeGame();

        // A short race, or a lesson that is due, leaves the skip unused. It must not fall on the next real absence.
        SkipNext = false;
    }

    /// <summary>A machine that slept, or whose clock was put forward, tells nobody. That is time away too.</summary>
    protected override void OnFrame()
    {
        var origin = Clock.UtcNow.AddSeconds(-Clock.RealTime);
        if ((origin - _origin)?.TotalMinutes >= Math.Max(minutes, 1)) CollectRewards();
        _origin = origin;
    }

    protected override void OnAppPause(bool paused)
    {
        _origin = null;
        if (paused) Mark();
        else if (VostrelAds.Rewarded.IsShowing) _paused.Set(null);
        else ResumeGame();
    }

    protected override void OnAppQuit() => Mark();

    protected override void OnDestroyed() => Mark();
}
