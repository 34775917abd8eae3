/*
 * Moves stored points from a queue to a bar, and runs onReward when the bar is full. Add and
 * enabling both start ProcessQueue, which waits for the bar, rewards, then calls itself for what
 * is left. With 100 per level, 70 marked and 50 queued, 30 move and fill the bar; after the reward
 * the other 20 follow. Two flags keep overlapping runs from rewarding twice.
 */
namespace Game.Screens.Bonus;

/// <summary>A bar of points that rewards each time it fills. Points wait in the store until the bar has shown them.</summary>
public sealed class BonusMeter : Component
{
    public string key = "__bonus_meter_amount";
    public int pointsPerLevel = 100;
    public required FillBar bar;
    public Func<IEnumerator>? onReward;

    bool _isProcessing;
    bool _isRewarding;

    public int Queue
    {
        get => VostrelPrefs.Default.GetInt(key + "_queue");
        set => VostrelPrefs.Default.SetInt(key + "_queue", value).Save();
    }

    /// <summary>The points that are already on the bar.</summary>
    public int MarkedProgress
    {
        get => VostrelPrefs.Default.GetInt(key + "_mark");
        set => VostrelPrefs.Default.SetInt(key + "_mark", value).Save();
    }

    public IEnumerator Add(int points)
    {
        Queue += points;
        yield return ProcessQueue(force: false);
    }

    /// <param name="force">Goes ahead even though another run is under way.</param>
    public IEnumerator ProcessQueue(bool force)
    {
        Log.Info("Process Queue");
        // Done even if another run is under way, which then finds the higher mark once its bar
        // wait ends. A full bar takes nothing, so the rest stays queued.
        MoveToBar(Math.Min(Queue, pointsPerLevel - MarkedProgress));
        if (_isProcessing && !force)
        {
            Log.Info("Process Queue: Awaiting existing operation...");
            yield return Wait.While(() => _isProcessing);
            Log.Info("Process Queue: Finished existing operation");
            yield break;
        }

        Log.Info("Process Queue: Await Bar...");
        _isProcessing = true;
        yield return bar.Await();
        Log.Info("Process Queue: Bar Complete");
        // The stored mark decides, not the bar's animation; it can equal the level exactly because
        // no move goes past it.
        if (_isRewarding || MarkedProgress != pointsPerLevel)
        {
            _isProcessing = false;
            Log.Info("Process Queue: Exit");
            yield break;
        }

        Log.Info("Process Queue: Reward...");
        yield return Reward();
        Log.Info("Process Queue: Reward Complete");
        // Forced, because _isProcessing is still set by this very run, which would otherwise wait
        // for itself.
        yield return ProcessQueue(force: true);
    }

    public IEnumerator Reward()
    {
        Log.Info("Bonus Reward");
        _isRewarding = true;
        if (onReward is not null) yield return onReward();
        Log.Info("Bonus Reward Invoked");
        // The bar and mark empty only after onReward has finished, so until then the stored mark
        // stays full.
        bar.SetAmount(0);
        (MarkedProgress, _isRewarding) = (0, false);
    }

    protected override void OnWake() => bar.SetAmount(MarkedProgress, pointsPerLevel);

    /// <summary>
    /// Picks up points left in the store, and a full bar whose reward never finished.
    /// </summary>
    protected override void OnEnabled() => StartRoutine(ProcessQueue(force: false));

    /// <summary>
    /// A run cut off midway would leave _isProcessing set, and the next one would wait on it
    /// forever.
    /// </summary>
    protected override void OnDisabled() => (_isProcessing, _isRewarding) = (false, false);

    void MoveToBar(int points)
    {
        if (points <= 0) return;
        Queue -= points;
        MarkedProgress += points;
        bar.amount += points;
    }
}
