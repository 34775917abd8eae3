/*
 * Keeps the score text in step with ScoreController. During play OnFrame writes the score directly
 * when it changes; on enabling, and when a lob begins, Show hands the text to TextAmountLerping
 * instead.
 */
using Runner.Levels;
using Runner.Scoring;

namespace Runner.Progression;

/// <summary>Shows the run's score in its object's text, in the current level's colour.</summary>
public sealed class ScoreMeter : Component
{
    public Animator? Animator;

    /// <summary>
    /// Null after Show, so the next frame of play rewrites the text even if the amount is the same.
    /// </summary>
    int? _written;

    public Text Text => field ??= Require<Text>();
    public int Amount { get; private set; }

    public void OnLobBegan(Lob lob)
    {
        Animator?.SetTrigger("Bump");
        // With 500 shown, a lob of 120 takes the display to 380.
        Show(Amount - int.CreateSaturating(lob.Amount), animated: true);
    }

    protected override void OnEnabled() => Show(ScoreController.Instance.SessionScore, animated: false);

    protected override void OnFirstFrame() => RunnerLevels.Instance.OnLevelChanged += OnLevel;

    protected override void OnFrame()
    {
        if (!PlayStates.IsPlaying) return;
        Amount = ScoreController.Instance.SessionScore;
        if (_written != Amount) (Text.Value, _written) = ($"{Amount:N0}", Amount);
        Animator?.SetInteger("level", RunnerLevels.Instance.LevelIndex);
    }

    protected override void OnDestroyed() => RunnerLevels.Instance.OnLevelChanged -= OnLevel;

    void Show(int amount, bool animated)
    {
        (Amount, _written) = (amount, null);
        // A negative amount saturates to 0, as ulong has no negatives.
        Require<TextAmountLerping>().SetAmount(ulong.CreateSaturating(amount), animated);
    }

    void OnLevel(object? sender, LevelChange change)
    {
        Log.Info($"Got level change, going to <color={change.Next.Score.Color.LogString()}>This Color</color>");
        Text.Color = change.Next.Score.Color;
    }
}
