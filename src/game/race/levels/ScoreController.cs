using Storage;

namespace Runner.Scoring;

/// <summary>The distance covered in the current run, in world units. It outlives the scene.</summary>
public sealed class ScoreController : FakeController<ScoreController>
{
    float _sessionScore;

    public event EventHandler<int>? OnScoreBump;

    public PrefValueHolder<long> LifetimeScore => field ??= HoldLifetimeScore();
    public int SessionScore => (int)_sessionScore;

    public void StartSession() => _sessionScore = 0;

    public void UpdateScore(float score, bool bump)
    {
        _sessionScore += score;
        if (score > 1 && bump) OnScoreBump?.Invoke(this, (int)score);
        RunnerLevels.Instance.CheckLevelUp(SessionScore);
    }

    public void CommitSession()
    {
        LifetimeScore.Set((long)LifetimeScore + SessionScore).AndSave();
        _sessionScore = 0;
    }

    /// <summary>A stored value of another type would fail every read, so it is dropped once its file has been copied.</summary>
    static PrefValueHolder<long> HoldLifetimeScore()
    {
        var holder = new PrefValueHolder<long>("lifetime_score");
        try
        {
            holder.Get();
        }
        catch (InvalidCastException error)
        {
            Log.Error($"{error.Message} It starts again from 0.");
            SafeFile.SetAside(holder.Prefs.Path, leaveOriginal: true);
            holder.Prefs.Delete(holder.Key);
        }

        return holder;
    }
}
