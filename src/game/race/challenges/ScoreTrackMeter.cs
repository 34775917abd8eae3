/*
 * Draws the progress through one challenge as a bar, a percentage and an optional marker.
 * SetAmounts jumps to a new state, whereas raising Amount alone makes CurrentAmount glide after it
 * frame by frame. The three visuals derive from CurrentNorm, so they stay in step.
 */
using Runner.Challenges;
using Runner.Scoring;

namespace Runner.Progression;

/// <summary>One challenge's progress: a bar that glides to its amount, with a marker riding on it.</summary>
public sealed class ScoreTrackMeter : Component
{
    public Transform? Moto;
    public required Image Bar;
    public required Text CurrentIndex;
    public required Text Percent;
    public Text? Reward;
    public required Transform MinEdge;
    public required Transform MaxEdge;
    public float Smoothing = 2;
    public float Amount = 0.5f;
    public float Max = 1;
    public float CurrentAmount;

    float? _writtenPercent;

    /// <summary>
    /// 150 of 200 gives 0.75. A Max of 0 or less counts as full, which avoids dividing by zero.
    /// </summary>
    public float CurrentNorm => Max > 0 ? Maths.Clamp01(CurrentAmount / Max) : 1;

    public void SetAmounts(int amount, int max, int index, int reward)
    {
        (Amount, CurrentAmount, Max) = (amount, amount, max);
        // Indexes start at 0, but the label counts from 1.
        CurrentIndex.Value = $"{index + 1:N0}";
        Reward?.Value = $"${reward:N0}";
    }

    public void Show(Challenge challenge, ChallengeMeta meta) =>
        SetAmounts(meta.ScoreThisChallenge, challenge.Score, meta.Index, int.CreateSaturating(challenge.Reward));

    public void ShowLifetimeScore()
    {
        int score = int.CreateSaturating((long)ScoreController.Instance.LifetimeScore);
        Show(ChallengeSettings.Instance.GetChallenge(score, out var meta), meta);
    }

    protected override void OnWake() => CurrentAmount = Amount;

    protected override void OnFrame()
    {
        // At a Smoothing of 2, a frame of 0.02 seconds closes 4% of the remaining gap, so the bar
        // slows as it arrives. Outside play it jumps.
        CurrentAmount = Maths.Lerp(CurrentAmount, Amount, Run.Current.IsPlaying ? Clock.Delta * Smoothing : 1);
        Bar.FillAmount = CurrentNorm;
        float percent = MathF.Round(CurrentNorm * 100, MidpointRounding.AwayFromZero);
        // Compares the rounded percent, so the text is rebuilt only when the visible number
        // changes. The initial null forces the first write.
        if (_writtenPercent != percent) (Percent.Value, _writtenPercent) = ($"{percent:N0}%", percent);
        Moto?.Position = Moto.Position with { X = float.Lerp(MinEdge.Position.X, MaxEdge.Position.X, CurrentNorm) };
    }
}
