/*
 * Follows PlayStates through Enter: Playing starts or resumes the clock, Finished stops it and
 * takes a life. OnFrame adds to Elapsed in between, so the time of several segments adds up.
 */
namespace Runner.Progression;

/// <summary>Counts the lives and the playing time of a run, which may come in several segments.</summary>
public sealed class SessionController : Controller<SessionController>
{
    public int Lives = 3;
    public int Continues = 2;

    public bool IsStarted { get; private set; }
    public bool IsPaused { get; private set; }
    public TimeSpan Elapsed { get; private set; }

    public override void DidRegister() => PlayStates.Instance.OnChange += OnState;

    public override void WillUnregister() => PlayStates.Instance.OnChange -= OnState;

    /// <summary>
    /// OnChange reports only changes, so the state already in force is entered here.
    /// </summary>
    protected override void OnFirstFrame() => Enter(PlayStates.Instance.State);

    protected override void OnFrame()
    {
        if (IsStarted && !IsPaused) Elapsed += TimeSpan.FromSeconds(Clock.Delta);
    }

    void OnState(object? sender, StateChange<PlayStates.State> change) => Enter(change.New);

    void Enter(PlayStates.State state)
    {
        // Other states leave the flags alone, so a running clock keeps running through them.
        if (state == PlayStates.State.Finished)
        {
            Log.Info("Ending Session Segment");
            Lives--;
            IsPaused = true;
        }
        else if (state == PlayStates.State.Playing)
        {
            Log.Info("Starting Session Segment");
            (IsStarted, IsPaused) = (true, false);
        }
    }
}
