namespace Game.Tutorial;

/// <summary>
/// Plays the tutorial, one step of one sequence at a time. Where it has got to is all in the store, so it resumes after a restart.
/// The static members also answer in scenes that have no tutorial.
/// </summary>
[ExecutionOrder(10)]
public sealed class Ftui : Controller<Ftui>
{
    const string SequenceKey = "ftui_sequence";
    const string StepKey = "ftui_step";
    const string MilestoneKey = "ftui_milestone";

    public required FtuiCharacter character;
    public required FtuiOverlay overlay;
    public float rateLimit = 0.2f;

    /// <summary>In the order they are played.</summary>
    public required FtuiSequence[] sequences;

    public FtuiSequence? debugSequence;

    readonly Dictionary<string, FtuiFrand> _frandMap = [];

    /// <summary>True while a step is making its entrance, during which no gated control works.</summary>
    bool _rateLimited;

    Routine? _handling;

    public static FtuiMilestone Milestone => (FtuiMilestone)Store.GetInt(MilestoneKey, 0);
    public static new bool IsRunning => Instance.OrNull()?.Sequence is not null;

    public FtuiSequence? Sequence
    {
        get
        {
            string? id = Store.GetString(SequenceKey, "");
            foreach (var sequence in sequences)
                if (sequence.Id == id) return sequence;
            return null;
        }

        private set
        {
            Store.SetString(SequenceKey, value?.Id ?? "").Save();
            UpdateDebug();
        }
    }

    public FtuiStep? Step => Sequence?.steps.ElementAtOrDefault(StepIndex);

    static VostrelPrefs Store => VostrelPrefs.Default;

    static int StepIndex
    {
        get => Store.GetInt(StepKey, 0);
        set => Store.SetInt(StepKey, value).Save();
    }

    public static bool CheckMilestone(FtuiMilestone milestone) => Milestone >= milestone;

    public static bool? Notify(string? tag, FtuiEvent.FtuiEventType type = FtuiEvent.FtuiEventType.None) =>
        Notify(new FtuiEvent(tag, type));

    /// <summary>Reports an action before it is taken. False refuses it; true means that it also ended the step.</summary>
    public static bool? Notify(FtuiEvent action)
    {
        if (Instance.OrNull() is not { Step.overlay.enabled: true, _rateLimited: false } runner) return null;
        bool? answer = runner.overlay.ProcessEvent(action);
        if (answer == true) runner.Next();
        return answer;
    }

    /// <summary>Starts a partly matched list of actions again.</summary>
    public static void ResetEvents()
    {
        if (Instance.OrNull() is { Step.overlay.enabled: true } runner) runner.overlay.ResetEvents();
    }

    public override void Register()
    {
        base.Register();
        character.SceneObject.SetActive(false);
        overlay.SceneObject.SetActive(false);
        GameStates.Instance.OnChange += OnState;
        debugSequence ??= Sequence;
    }

    public override void DidRegister()
    {
        // A milestone that went missing would leave every control switched off, with no sequence left to grant it.
        foreach (var sequence in sequences.Where(sequence => sequence.Completed)) GrantMilestone(sequence);
        if (Step is not null)
        {
            Log.Info($"Resuming {Sequence} ({StepIndex})");
            _Play();
        }
        else if (Sequence is not null)
        {
            // The game ended while this sequence was finishing.
            DebugFinish();
        }
    }

    public override void WillUnregister() => GameStates.Instance.OnChange -= OnState;

    public void Play(string id)
    {
        if (VostrelData.Find<FtuiSequence>(id) is { } sequence) Play(sequence);
    }

    public void Play(FtuiSequence sequence)
    {
        (Sequence, StepIndex) = (sequence, 0);
        _Play();
    }

    public void Next()
    {
        if (Sequence is null) FtuiStates.Instance.RequestState(FtuiStates.State.None);
        if (Step is not null && !_rateLimited) Skip();
    }

    public bool CheckFrand(FtuiFrand frand)
    {
        if (_rateLimited && IsRunning) return false;
        return CheckMilestone(frand.milestone) || overlay.CheckEvent(new FtuiEvent(frand.ftuiTag), ignoreType: true) == true;
    }

    public void DebugFinish() => Begin(Finish());

    public void UpdateDebug() => debugSequence = Sequence;

    public void RegisterFrand(FtuiFrand frand)
    {
        if (frand.ftuiTag != "") _frandMap[frand.ftuiTag] = frand;
    }

    public void UnregisterFrand(FtuiFrand frand) => _frandMap.Remove(frand.ftuiTag);

    protected override void OnFirstFrame()
    {
        if (Run.Current.IsEditor && debugSequence is not null) Play(debugSequence);
    }

    /// <summary>A step about a screen that is no longer open, as after a restart, is passed over too.</summary>
    protected override void OnFrame()
    {
        if (Step is { } step && (step.IsDue ? !step.applies() : GameStates.Instance.State == GameStates.State.Play)) Skip();
    }

    static void GrantMilestone(FtuiSequence sequence)
    {
        if (sequence.milestones is [.., var granted] && granted > Milestone) Store.SetInt(MilestoneKey, (int)granted).Save();
    }

    void _Play()
    {
        Log.Info("Play FTUI: " + Sequence?.Id);
        if (Step is { } step) Begin(Handle(step));
    }

    void Skip()
    {
        StepIndex++;
        Begin(Step is { } step ? Handle(step) : Finish());
    }

    /// <summary>Ends the handling before it, so that an old step's timer never advances a later step.</summary>
    void Begin(IEnumerator handling)
    {
        _handling?.Stop();
        _rateLimited = false;
        SceneObject.SetActive(true);
        _handling = StartRoutine(handling);
    }

    IEnumerator Handle(FtuiStep step)
    {
        if (!step.IsDue) yield break;
        _rateLimited = true;
        yield return character.PreHandle(step);
        overlay.PreHandle(step);

        // The action that ended the last step is reported before it is taken: let it happen first.
        yield return step.delay > 0 ? Wait.Seconds(step.delay) : null;
        while (!step.IsDue) yield return null;
        overlay.Handle(step);
        character.Handle(step);
        _rateLimited = false;
        if (step.duration <= 0) yield break;
        yield return Wait.Seconds(step.duration);
        Next();
    }

    IEnumerator Finish()
    {
        if (Sequence is not { } sequence) yield break;
        Log.Info("Finish ftui: " + sequence.Id);
        sequence.Completed = true;
        GrantMilestone(sequence);
        if (sequence.stateOnFinish != GameStates.State.None) GameStates.Instance.RequestState(sequence.stateOnFinish);
        if (Clock.Scale > 0) yield return character.Finish();

        (StepIndex, Sequence) = (-1, null);
        character.SceneObject.SetActive(false);
        overlay.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
        FtuiStates.Instance.RequestState(FtuiStates.State.None);
        RewardStates.Instance.RequestState(RewardStates.State.None);
    }

    void OnState(object? sender, StateChange<GameStates.State> change)
    {
        if (Step is { } step && step.awaitState == GameStates.Instance.State) Begin(Handle(step));
    }
}
