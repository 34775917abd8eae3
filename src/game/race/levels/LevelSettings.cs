namespace Runner.Levels;

public readonly record struct LevelChange(RunnerLevel? Prev, RunnerLevel Next);

/// <summary>How one level's colours give way to the next one's.</summary>
public sealed class Styling
{
    public float TransitionTime = 2.5f;
    public Curve TransitionCurve = Curves.EaseInOut;

    /// <summary>A routine that reports how far the blend has come, from 0 to 1, once a frame.</summary>
    public IEnumerator Blend(Action<float> show)
    {
        for (float elapsed = -Clock.Delta; elapsed < TransitionTime && TransitionTime > 0;)
        {
            elapsed += Clock.Delta;
            show(TransitionCurve.Evaluate(elapsed / TransitionTime));
            yield return null;
        }
    }
}

/// <summary>The levels of a run, in order. Every scene starts on the first.</summary>
public sealed class LevelSettings : Singleton<LevelSettings>
{
    public float BaseSpeed = 10;
    public Styling TransitionStyle = new();
    public required RunnerLevel[] Levels;

    public event EventHandler<LevelChange>? OnLevelChanged;

    public int LevelIndex { get; private set; } = -1;
    public RunnerLevel? Level { get; private set; }

    public T? CastLevel<T>() where T : RunnerLevel => Level as T;

    /// <summary>The durations of the first so many levels, added up.</summary>
    public int DurationOf(int levelCount)
    {
        int sum = 0;
        for (int i = 0; i < levelCount; i++) sum += Levels[i].Duration;
        return sum;
    }

    public void LevelUp()
    {
        var previous = Level;
        Level = Levels[++LevelIndex];
        OnLevelChanged?.Invoke(this, new LevelChange(previous, Level));
    }

    /// <summary>Moves up by one level at most, however high the score is.</summary>
    public bool CheckLevelUp(int score)
    {
        if (LevelIndex + 1 == Levels.Length || DurationOf(LevelIndex + 1) >= score) return false;
        LevelUp();
        return true;
    }

    public RunnerLevel LevelForScore(int score)
    {
        int total = 0;
        foreach (var level in Levels)
        {
            total += level.Duration;
            if (total <= score) continue;
            Log.Info($"Chose Level {level.Duration} with total {total} for score {score}");
            return level;
        }

        return Levels[^1];
    }

    protected override void OnSceneLoad(Scene scene, LoadMode mode)
    {
        base.OnSceneLoad(scene, mode);
        for (int i = 0; i < Levels.Length; i++)
        {
            Levels[i].Index = i;
            Levels[i].Bind();
        }

        LevelIndex = -1;
        LevelUp();
    }
}
