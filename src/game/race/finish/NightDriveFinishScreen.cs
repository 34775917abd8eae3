using Game.Logic.Goals;
using Game.Logic.Stats;
using NightDrive.Logic;
using Play;
using Util.UI;

namespace NightDrive.Screens.Finish;

/// <summary>Judges and pays a finished race, once, and pours its goal points into the meter between mystery crates.</summary>
public sealed class NightDriveFinishScreen : Controller<NightDriveFinishScreen>, IRewardable
{
    public const string ScreenshotState = "RewardScreenshot";

    const string BestTimeKey = "night_drive_best_time";
    const string BestCarKey = "night_drive_best_car";
    const float TallyDelay = 0.5f;

    public required TimerText timer;
    public CarSpawn[] currentCar = [];
    public Text currentTime = null!;
    public CarSpawn bestCar = null!;
    public Text bestTime = null!;
    public AdButtonOptimist adButton = null!;
    public Text limitText = null!;

    /// <summary>Hidden while the goal points are tallied.</summary>
    public SceneObject[] delayShow = [];

    public NightDriveRewardSection rewards = null!;

    /// <summary>One for each tier, the lowest first.</summary>
    public SceneObject[] medals = [];

    /// <summary>The time of a run whose timer never ran.</summary>
    public float debugTime = 45;

    public GoalMeter goalMeter = null!;

    /// <summary>Seconds in which a whole goal's points flow into the meter.</summary>
    public float meterFillTime = 5;

    TravelerItem _car = null!;
    int _tier;
    bool _expectingScreenshot;

    /// <summary>Kept, since a game that is quitting may destroy it before this screen.</summary>
    GoalController _goals = null!;

    /// <summary>In seconds. It means nothing while there is no <see cref="BestCar"/>.</summary>
    public static float BestTime
    {
        get => TravelerSettings.GetPref(BestTimeKey, 0f).Within(0, int.MaxValue);
        set => TravelerSettings.Active.prefs.SetFloat(BestTimeKey, value).Save();
    }

    /// <summary>A catalogue index, or -1 before the first finish.</summary>
    public static int BestCar
    {
        get => TravelerSettings.GetPref(BestCarKey, -1).Within(-1, TravelerSettings.Active.travelers.Length - 1);
        set => TravelerSettings.Active.prefs.SetInt(BestCarKey, value).Save();
    }

    /// <summary>The goal points that are still to flow into the meter.</summary>
    long _score
    {
        get => _goals.Owed;
        set => _goals.Owed = value;
    }

    /// <summary>Raised with the tier's index, and with whether the run has become the best.</summary>
    public event Action<int, bool>? OnResult;

    /// <summary>Minutes, seconds and hundredths.</summary>
    public static string FormatTime(double seconds)
    {
        var span = SpanOf(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}:{span.Milliseconds / 10:D2}";
    }

    /// <summary>The best tier whose time was met.</summary>
    public static NightDriveRewardTier GetReward(float seconds, out int index)
    {
        var tiers = NightDriveSettings.Instance.allRewards;
        index = Array.FindLastIndex(tiers, tier => tier.time == 0 || seconds <= tier.time);
        return index >= 0 ? tiers[index] : throw new InvalidOperationException("Could not find reward");
    }

    public void OnAd(bool success)
    {
        if (!success) return;
        TrackReplay("ad");
        UnlockStreetRace.TriesUsed++;
        _Grant();
    }

    public void OnPurchase(Price price)
    {
        TrackReplay("gems");
        _Grant();
    }

    public void OnPurchaseFail(Price price) => GameStates.Instance.RequestState(GameStates.State.GemShop);

    void IRewardable.OnReward(bool success) => OnAd(success);

    public void _Grant() => Scenes.Reload();

    public void Claim() => PlayStates.Instance.RequestState(PlayStates.State.CrateOpen);

    public void ShowDelayed() => SetDelayed(shown: true);

    public void TakeScreenshot()
    {
        _expectingScreenshot = true;
        Require<Animator>().Replay(ScreenshotState);
    }

    public void AnimScreenshot()
    {
        if (!_expectingScreenshot) return;
        _expectingScreenshot = false;
        StartRoutine(Screenshots.ShareScreenshotSimple());
    }

    public void DebugFill()
    {
        _score = _goals.Cost;
        StartRoutine(Tally());
    }

    protected override void OnAwake() => _goals = GoalController.Instance;

    protected override void OnEnabled() => StartRoutine(Tally());

    protected override void OnFirstFrame()
    {
        LifetimeStats.StreetRacesToday++;
        NightDriveButtonController.Mark();
        _car = TravelerSettings.RequestedCar();
        foreach (var spawn in currentCar) spawn.SetSpawn(_car);

        double seconds = timer.elapsed == 0 ? debugTime : timer.elapsed;
        currentTime.Value = FormatTime(seconds);
        bool isBest = RecordBest(SpanOf(seconds));

        var tier = GetReward((float)seconds, out _tier);
        foreach (var (index, medal) in medals.Index()) medal.SetActive(index == _tier);
        rewards.Set(_car, tier);
        Tracking.Instance.Track(
            "night_drive_finish", "car", _car.index + 1, "tier", tier.name, "time", seconds, "timestring", currentTime.Value);
        _score = _goals.Calculate(_tier);
        OnResult?.Invoke(_tier, isBest);
    }

    protected override void OnFrame() => UnlockStreetRace.ShowTries(limitText, adButton);

    /// <summary>The points are earned whether or not the player stays to watch them counted.</summary>
    protected override void OnDestroyed() => _goals.PayOwed();

    static TimeSpan SpanOf(double seconds) => TimeSpan.FromMilliseconds(long.CreateSaturating(
        Math.Round(Math.Clamp(seconds, 0, int.MaxValue) * 1000, MidpointRounding.AwayFromZero)));

    bool RecordBest(TimeSpan time)
    {
        var holder = TravelerSettings.Active.GetTraveler(BestCar);
        bool isBest = holder is null || BestTime == 0 || time < SpanOf(BestTime);
        if (isBest) (holder, BestCar, BestTime) = (_car, _car.index, (float)time.TotalSeconds);
        bestCar.SetSpawn(holder!);
        bestTime.Value = FormatTime(BestTime);
        return isBest;
    }

    IEnumerator Tally()
    {
        if (!goalMeter.SceneObject.IsActive) yield break;
        yield return null;
        SetDelayed(shown: false);
        yield return Wait.Seconds(TallyDelay);

        // Only whole points are paid, so the fraction is carried from frame to frame.
        float pointsPerSecond = _goals.baseCost / meterFillTime, due = 0;
        while (_goals.Unclaimed < 1 && _score > 0)
        {
            due += Clock.Delta * pointsPerSecond;
            _goals.PayOwed(atMost: (long)due);
            due %= 1;
            yield return null;
        }

        if (_goals.Unclaimed >= 1) Claim();
        else ShowDelayed();
    }

    void SetDelayed(bool shown)
    {
        foreach (var item in delayShow) item.SetActive(shown);
    }

    void TrackReplay(string type) => Tracking.Instance.Track("night_drive_again", "type", type, "car", _car.index + 1);
}
