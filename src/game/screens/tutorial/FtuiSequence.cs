namespace Game.Tutorial;

/// <summary>How far the tutorial has got. The numbers are stored.</summary>
public enum FtuiMilestone { None = 0, Intro = 5, Basic = 10, SpeedBoost = 15, NightDrive = 20 }

public enum FtuiAvatar { Kat, Zane, Kobe }

/// <summary>One lesson of the tutorial.</summary>
public sealed class FtuiSequence : VostrelData
{
    public GameStates.State stateOnFinish = GameStates.State.None;

    /// <summary>Finishing grants the last of these.</summary>
    public FtuiMilestone[] milestones = [];

    public FtuiStep[] steps = [];

    string? _completedKey;

    public bool Completed
    {
        get => VostrelPrefs.Default.GetBool(CompletedKey, false);
        set => VostrelPrefs.Default.SetBool(CompletedKey, value).Save();
    }

    string CompletedKey => _completedKey ??= "ftui_complete_" + Id;
}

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

/// <summary>An action on a tagged control. In one that is awaited, the name is a regular expression and no type means any.</summary>
public readonly record struct FtuiEvent(string? name, FtuiEvent.FtuiEventType type = FtuiEvent.FtuiEventType.None)
{
    public enum FtuiEventType { None, Click, Drag }

    public override int GetHashCode() => unchecked((name?.GetHashCode() ?? 0) * 397) ^ (int)type;
}
