/*
 * Offers the choices at the end of a run, with OnFrame matching the visible objects to the lives,
 * the continues and the state of the rewarded ad. Click_KeepPlaying respawns on a life or shows a
 * rewarded ad, whose completion spends a continue and respawns. Click_Restart commits the score,
 * plays it into the ladder and reloads the scene, by way of an interstitial if one is ready. Ad
 * handlers are attached just before a show, and StopListening removes them on each outcome and on
 * destruction.
 */
using Runner.Challenges;
using Runner.Progression;
using Runner.Scoring;
using Scripts.Player;
using Standard.Menu;

namespace EOL;

/// <summary>A runner's end of run: another life, a continue for an ad, or a restart that plays the score into the ladder.</summary>
public sealed class FinishController : Controller<FinishController>
{
    const float RestartLeadSeconds = 0.7f;

    public required SceneObject RestartButton;
    public required SceneObject ShareButton;
    public Animator? KeepPlaying;
    public required ChallengeScreen ChallengeHelper;
    public required Animator Animator;
    public SceneObject[] Respawnable = [], Continuable = [], Errorable = [];
    public Text? RespawnCount, ContinueCount;
    public required ScoreMeter Score;

    /// <summary>
    /// True from the request for a rewarded ad until the next enabling. It keeps the error objects
    /// hidden when the ad stops being ready because it was used.
    /// </summary>
    bool _rewarded;
    Routine? _restart;
    (int Lives, int Continues)? _written;

    public bool GotHighScore { get; private set; }
    public bool HasLives => Session.Lives > 0;
    public bool HasContinues => Session.Continues > 0;
    public bool RewardedIsReady => VostrelAds.Rewarded.IsReady;

    static SessionController Session => SessionController.Instance;

    public void Click_KeepPlaying()
    {
        if (HasLives) Respawn();
        else if (RewardedIsReady) ShowRewarded();
    }

    public void Click_Share() => ScreenshotZone.Instance.Share(ScoreController.Instance.SessionScore);

    /// <summary>A second restart would run the ladder twice at once, so it is ignored.</summary>
    public void Click_Restart()
    {
        // The pattern also lets null through, so the first press starts the routine.
        if (_restart is not { IsRunning: true }) _restart = StartRoutine(Restart());
    }

    public void Reload() => SceneDirector.Load(SceneDirector.Active.Number);

    /// <summary>The scene reloads when the ad ends, or fails to show.</summary>
    public void ShowInterstitial()
    {
        // Clearing first keeps a repeated call from attaching the handlers twice.
        StopListening();
        VostrelAds.Interstitial.OnComplete += OnInterstitial;
        VostrelAds.Interstitial.OnError += OnInterstitial;
        VostrelAds.Interstitial.Show();
    }

    protected override void OnEnabled()
    {
        _rewarded = false;
        // Once true it stays true, even if a later enabling finds no high score.
        GotHighScore |= HighScore.GotScore(ScoreController.Instance.SessionScore);
    }

    protected override void OnFrame()
    {
        // With no lives and 2 continues, a ready ad shows Continuable and an unready one
        // Errorable. Any life hides both.
        bool needsAd = !HasLives && HasContinues;
        bool error = needsAd && !RewardedIsReady && !_rewarded;
        Show(Respawnable, HasLives);
        Show(Continuable, needsAd && RewardedIsReady);
        Show(Errorable, error);
        WriteCounts();
        RestartButton.SetActive(!HasLives);
        ShareButton.SetActive(!HasLives);
        if (!HasLives && !HasContinues) KeepPlaying?.SceneObject.SetActive(false);
        KeepPlaying?.SetBool("Error", error);
    }

    protected override void OnDestroyed() => StopListening();

    static void Show(SceneObject[] items, bool shown)
    {
        foreach (var item in items) item.SetActive(shown);
    }

    static void Respawn()
    {
        Objects.StartRoutine(RunnerPlayer.Instance.ResetRunner());
        PlayStates.Instance.RequestState(PlayStates.State.Loading);
    }

    void WriteCounts()
    {
        // Saves building two strings each frame. _written starts as null, which equals no pair, so
        // the first call writes.
        if (_written == (Session.Lives, Session.Continues)) return;
        _written = (Session.Lives, Session.Continues);
        RespawnCount?.Value = $"x{Session.Lives}";
        ContinueCount?.Value = $"x{Session.Continues}";
    }

    void ShowRewarded()
    {
        _rewarded = true;
        StopListening();
        VostrelAds.Rewarded.OnComplete += OnReward;
        VostrelAds.Rewarded.OnError += OnRewardFailed;
        VostrelAds.Rewarded.Show();
    }

    void OnReward(object? sender, EventArgs args)
    {
        Log.Info("Reward");
        Tracking.WarnIfNull(Session, 140, nameof(OnReward));
        // The check keeps the count from falling below 0.
        if (Session.Exists() && HasContinues) Session.Continues--;
        Tracking.WarnIfNull(VostrelAds.Rewarded, 143, nameof(OnReward));
        // Detached before the respawn, so a later completion can't spend another continue through
        // this handler.
        StopListening();
        Respawn();
    }

    /// <summary>A failed show never completes, and the next ad to do so may be someone else's.</summary>
    void OnRewardFailed(object? sender, EventArgs args) => StopListening();

    void OnInterstitial(object? sender, EventArgs args)
    {
        StopListening();
        Reload();
    }

    void StopListening()
    {
        // Removing a handler that isn't attached does nothing, so this can be called at any time,
        // even with no ad object.
        VostrelAds.Rewarded?.OnComplete -= OnReward;
        VostrelAds.Rewarded?.OnError -= OnRewardFailed;
        VostrelAds.Interstitial?.OnComplete -= OnInterstitial;
        VostrelAds.Interstitial?.OnError -= OnInterstitial;
    }

    IEnumerator Restart()
    {
        var scores = ScoreController.Instance;
        // Read before the commit, so the range rests on the scores as they stood: a lifetime of
        // 1000 and a session of 250 play 1000 to 1250.
        long start = scores.LifetimeScore, end = start + scores.SessionScore;
        scores.CommitSession();
        Animator.SetTrigger("Restart");
        yield return Wait.Seconds(RestartLeadSeconds);

        // Scores beyond int.MaxValue are held there instead of wrapping to negative numbers.
        yield return ChallengeHelper.PerformScoreRange(int.CreateSaturating(start), int.CreateSaturating(end));
        // The meter's own text signals that the score has drained away. If its format changes from
        // "x0", the restart never gets past this line.
        yield return Wait.Until(() => Score.Text.Value == "x0");

        Animator.SetTrigger("Exit");
        // The reload must not hang on an ad that isn't ready.
        if (VostrelAds.Interstitial.IsReady) ShowInterstitial();
        else Reload();
    }
}
