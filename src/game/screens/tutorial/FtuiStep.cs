namespace Game.Tutorial;

public sealed class FtuiStep
{
    /// <summary>When above 0, the step ends by itself after this many seconds.</summary>
    public float duration;

    public float delay;

    /// <summary>The step waits until the garage is in this state.</summary>
    public GameStates.State awaitState = GameStates.State.None;

    public FtuiStepCharacter character = new();
    public FtuiStepOverlay overlay = new();

    /// <summary>The step is passed over as soon as this is false, so that nobody is asked for what can't be done.</summary>
    public Func<bool> applies = () => true;

    public bool AwaitsAction => overlay is { enabled: true, events.Length: > 0 };
    public bool IsDue => awaitState == GameStates.State.None || awaitState == GameStates.Instance.State;

    public sealed class FtuiStepCharacter
    {
        public bool enabled;
        public FtuiAvatar avatar;
        public string text = "";
    }

    public sealed class FtuiStepOverlay
    {
        public bool enabled;

        /// <summary>The actions that end the step, in order.</summary>
        public FtuiEvent[] events = [];

        public FtuiStates.State state;
    }
}
