/*
 * PerformScoreRange splits a range of the lifetime score into steps, and PerformAll plays them in
 * turn. Each step sets the meter to its challenge, then the score lobs raise it through OnLob. A
 * step that completes its challenge pays the reward; any other triggers the exit animation. The
 * running routine uses _steps and Step, so two ranges must not play at once.
 */
using Runner.Progression;

namespace Runner.Challenges;

/// <summary>Plays a stretch of the lifetime score into the ladder, and pays each challenge that it completes.</summary>
public sealed class ChallengeScreen : Controller<ChallengeScreen>
{
    /// <summary>Its division must take concrete amounts.</summary>
    public required Lobber ScoreLobber;

    /// <summary>Whatever listens to its lobs credits the reward.</summary>
    public required Lobber ChallengeLobber;

    public required ScoreTrackMeter Track;
    public required SceneObject ChallengePop;

    List<ChallengeStep> _steps = [];

    public ChallengeStep Step { get; private set; }

    public Routine PerformScoreRange(int from, int to)
    {
        _steps = ChallengeSettings.Instance.GetSteps(from, to);
        return StartRoutine(PerformAll());
    }

    public void OnLob(Lob lob) => Track.Amount += lob.Amount;

    protected override void OnEnabled() => Track.ShowLifetimeScore();

    protected override void OnFirstFrame() => ScoreLobber.OnLobEnded.Add(OnLob);

    IEnumerator PerformAll()
    {
        Log.Info($"Perform all ({_steps.Count} steps)");
        Track.SceneObject.SetActive(true);
        foreach (var step in _steps)
        {
            Step = step;
            Track.Show(step.Challenge, step.Meta);
            Log.Info($"Perform {step.Meta.Index} ({step.Progress})");
            // A step of 500 points asks for lobs of 50.
            ScoreLobber.Division.AmountPerLob = step.Amount * 0.1f;
            // Saturating turns a negative amount into 0, where a plain cast could wrap to a huge
            // count.
            yield return ScoreLobber.LobMany(ulong.CreateSaturating(step.Amount));
            yield return step.WillComplete ? Succeed(step.Challenge) : Finish();
        }
    }

    IEnumerator Succeed(Challenge challenge)
    {
        Log.Info("Success");
        ChallengePop.SetActive(true);
        yield return ChallengeLobber.LobMany(challenge.Reward);
        // Marked only after the reward's lobs, so a flight cut short leaves the challenge
        // incomplete. The steps were worked out beforehand, so this doesn't reshape those still to
        // play.
        challenge.IsComplete = true;
        yield return Wait.Seconds(0.5f);
        ChallengePop.SetActive(false);
    }

    IEnumerator Finish()
    {
        Log.Info($"Finish on step {Step.Meta.Index}");
        yield return Wait.Seconds(1);
        Track.Get<Animator>()?.SetTrigger("Exit");
    }
}
