namespace Standard.Menu;

/// <summary>Carries a score into the picture that is shared.</summary>
public sealed class ScreenshotZone : Controller<ScreenshotZone>
{
    public required Text ScoreText;

    public void SetScore(int score) => ScoreText.Value = $"{score:N0}";

    /// <summary>Opens the share screen on a score.</summary>
    public void Share(int score)
    {
        SetScore(score);
        PlayStates.Instance.RequestState(PlayStates.State.Share);
    }
}
