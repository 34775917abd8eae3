namespace Game.Logic.Leveling;

/// <summary>Turns merges into experience. A level that is reached stays pending, across restarts too, until it is granted.</summary>
public sealed class LevelController : Controller<LevelController>, ScreenEvents.IEventRequester
{
    static readonly RunLocal<EventHandler<Level>?> _onCharacterLevel = new();

    PrefHolder<long> _lifetimeXp;
    PrefHolder<int> _lastSeenLevel;
    Level _current = null!;
    long _normVersion = -1;
    float _norm;

    public static event EventHandler<Level> onCharacterLevel
    {
        add => _onCharacterLevel.Value += value;
        remove => _onCharacterLevel.Value -= value;
    }

    public List<Level> levels => LevelSettings.Active.levels;

    public Level CurrentLevel
    {
        get => _current;
        set
        {
            if (value == _current) return;
            (_current, _normVersion) = (value, -1);
            _onCharacterLevel.Value?.Invoke(this, value);
        }
    }

    /// <summary>The last level whose rewards were paid, which is the one that the level-up popup is about.</summary>
    public Level LastGranted => levels[Math.Clamp(_lastSeenLevel.Get(), 0, levels.Count - 1)];

    /// <summary>How far the current level has got, from 0 to 1.</summary>
    public float CurrentNorm
    {
        get
        {
            if (_normVersion == KeyValueStore.Version) return _norm;
            _normVersion = KeyValueStore.Version;
            return _norm = (float)(((double)_lifetimeXp.Get() - _current.xpStart) / Math.Max(1, _current.xpSize));
        }
    }

    public override void Register()
    {
        base.Register();
        // As much as a merge may bring, however large, but never less than none.
        _lifetimeXp = TravelerSettings.GetPref("lifetime_xp", 0L).Within(0, long.MaxValue);
        _lastSeenLevel = TravelerSettings.GetPref("last_seen_level", 0);

        // Either value stands in for the other when that is lost, so that no level is taken back or paid again. The levels
        // granted are also told by the garage's lanes, so that those reached and still owed are paid.
        _lastSeenLevel.Within(0, levels.Count - 1);
        // Where a level table starts below 0, it stays at 0: below it, the first level would be the player's again.
        if (_lifetimeXp.Get() == 0 && LastGranted.index > 0) _lifetimeXp.Set(Math.Max(0, LastGranted.xpStart));
        UpdateLevel();
        if (!_lastSeenLevel.HasValue && _current.index > 0)
            _lastSeenLevel.Set(RecordRepair.LastGrantedLevel(TravelController.Json, _current.index, TravelController.MostEarnedLanes));
        if (_lifetimeXp.Get() < _current.xpStart) _lifetimeXp.Set(_current.xpStart);
    }

    public override void DidRegister() => TravelController.onMerge += OnMerge;

    public override void WillUnregister() => TravelController.onMerge -= OnMerge;

    public void AddXp(ulong amount) => SetXp((Int128)_lifetimeXp.Get() + amount);

    public void UpdateLevel()
    {
        long xp = _lifetimeXp.Get();
        CurrentLevel = levels.Find(level => level.xpStop > xp) ?? levels[^1];
    }

    public bool TryShow()
    {
        if (LastGranted.index >= _current.index) return false;
        LevelUp();
        return true;
    }

    /// <summary>Grants the next pending level and opens its popup.</summary>
    public void LevelUp()
    {
        Log.Info("LEVEL UP");
        var level = levels[LastGranted.index + 1];
        TravelController.Instance.GrantLevel(level);
        _lastSeenLevel.Set(level.index);
        GameStates.Instance.RequestState(GameStates.State.LevelUp);
        UpdateLevel();
    }

    public void DebugLevelUp() => SetXp((Int128)_current.xpStop + 1);

    void OnMerge(object? sender, TravelController.Merge merge) => AddXp(ulong.CreateSaturating(EconomyHelpers.GetXp(merge.created.Item)));

    void SetXp(Int128 xp)
    {
        _lifetimeXp.Set(long.CreateSaturating(xp));
        UpdateLevel();
    }
}
