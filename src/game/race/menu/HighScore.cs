namespace Standard.Menu;

/// <summary>The best score of a single run: its store, and its text on the menu.</summary>
public sealed class HighScore : Component
{
    const string Key = "vostrel_high_score";
    const int None = -1;

    public required ScreenshotZone ScreenshotZone;
    public required Text Text;

    public static int? Score
    {
        get => KeyValueStore.GetInt(Key, None) is not None and var stored ? stored : null;
        set
        {
            KeyValueStore.SetInt(Key, value ?? None);
            KeyValueStore.Save();
        }
    }

    /// <summary>Stores the score if it is a high score, as one that equals the best is.</summary>
    public static bool GotScore(int score)
    {
        if (score < (Score ?? 0)) return false;
        Score = score;
        return true;
    }

    public void Click_Camera()
    {
        if (Score is { } score) ScreenshotZone.Share(score);
    }

    protected override void OnEnabled() => Text.Value = $"{Score:N0}";
}

/// <summary>Shows the logo until there is a high score to take its place.</summary>
public sealed class LogoArea : Component
{
    public required SceneObject Logo;
    public required HighScore HighScore;

    protected override void OnWake()
    {
        bool hasScore = HighScore.Score is not null;
        Logo.SetActive(!hasScore);
        HighScore.SceneObject.SetActive(hasScore);
    }
}
