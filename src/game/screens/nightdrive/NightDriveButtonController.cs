using Game.Logic.Leveling;
using Game.Logic.Stats;
using Game.Screens.Offline;
using Play;
using Scenic;

namespace Game.Screens;

/// <summary>The garage's way into the night drive: it takes a dropped car, unless it is cooling down from the last race.</summary>
public sealed class NightDriveButtonController : Controller<NightDriveButtonController>
{
    const string Key = "night_drive_button";
    const int RaceScene = 2;

    /// <summary>The length of the cooldown.</summary>
    public float minutes;

    public required SceneObject activeStuff;
    public required SceneObject inactiveStuff;
    public required Text timerText;

    /// <summary>Shown while a dragged car could be dropped here.</summary>
    public required SceneObject glow;

    public required LevelGate gate;

    (long Version, DateTime? LastUse)? _stored;
    long? _shownSeconds;

    /// <summary>In UTC. Null before the first race, and after a cooldown was ended early.</summary>
    public static DateTime? LastUse
    {
        get => TravelerSettings.Active.prefs.GetPastTime(Key);
        set => TravelerSettings.Active.prefs.SetDateTime(Key, value).Save();
    }

    TimeSpan Remaining
    {
        get
        {
            if (_stored?.Version != KeyValueStore.Version || _stored?.LastUse > Clock.UtcNow) _stored = (KeyValueStore.Version, LastUse);
            return _stored?.LastUse + TimeSpan.FromMinutes(minutes) - Clock.UtcNow ?? TimeSpan.Zero;
        }
    }

    public static void Mark() => LastUse = Clock.UtcNow;

    public override void DidRegister()
    {
        CheckLevel();
        LifetimeStats.Active.OnTopCar += OnProgress;
        LevelController.onCharacterLevel += OnProgress;
        (gate.level, gate.isCharacterLevel) = (NightDriveSettings.Instance.level, NightDriveSettings.Instance.useCharacterLevel);
    }

    public override void Unregister()
    {
        base.Unregister();
        LifetimeStats.Active.OnTopCar -= OnProgress;
        LevelController.onCharacterLevel -= OnProgress;
    }

    public bool IsReady() => Remaining <= TimeSpan.Zero;

    public void ResetTimer() => LastUse = null;

    public void CheckLevel() => SceneObject.SetActive(NightDriveSettings.Instance.CheckLevel());

    /// <summary>The cooldown does not start here, but once the race is driven.</summary>
    public bool TryLaunch(JsonTraveler traveler)
    {
        if (!IsReady()) return false;
        TravelerSettings.Instance.nightDriveRequest = traveler.Item;
        LoadingScene.Load(RaceScene, preventActivation: false);
        OfflineEarningsController.SkipNext = true;
        Tracking.Instance.Track("use_nightdrive", "car", traveler.Item.index + 1);
        return true;
    }

    protected override void OnFrame()
    {
        var left = Remaining;
        bool ready = left <= TimeSpan.Zero;
        activeStuff.SetActive(ready);
        inactiveStuff.SetActive(!ready);
        glow.SetActive(ready && DragSource.Current is not null);
        if (ready || _shownSeconds == (long)left.TotalSeconds) return;
        _shownSeconds = (long)left.TotalSeconds;
        timerText.Value = $"{left.Minutes:D2}:{left.Seconds:D2}";
    }

    void OnProgress<T>(object? sender, T progress) => CheckLevel();
}
