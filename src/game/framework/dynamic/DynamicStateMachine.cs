/*
 * Holds one current state out of a permitted set and announces changes. Enabling the asset during
 * play calls Reset, which fills the set and enters the default state; later requests pass through
 * RequestState, which validates, stores and then notifies.
 */
namespace Vostrel;

public sealed class DynamicState : Asset
{
    public override string ToString() => Name;
}

public readonly record struct DynamicStateChange(DynamicState? Old, DynamicState New);

/// <summary>A state machine whose states are assets. It has neither history nor lock.</summary>
public sealed class DynamicStateMachine : Singleton<DynamicStateMachine>
{
    /// <summary>
    /// Empty until Reset fills it, and until then Validate rejects every state.
    /// </summary>
    HashSet<DynamicState> _valid = [];

    /// <summary>Raised on the main thread, after the change.</summary>
    public event EventHandler<DynamicStateChange>? OnChange;

    /// <summary>Of the machine's log lines.</summary>
    public Color Color { get; set; }

    public required DynamicState DefaultState { get; set; }
    public DynamicState[] ValidStates { get; set; } = [];
    public DynamicState State { get; private set; } = null!;

    /// <summary>
    /// Force skips the equality test but not the validation, which throws before anything is
    /// stored. Without notify the state changes silently.
    /// </summary>
    public void RequestState(DynamicState state, bool force = false, bool notify = true)
    {
        if (!force && state.Equals(State)) return;
        Validate(state);
        var old = State;
        State = state;
        if (!notify) return;

        // Assets load before the dispatcher exists, and always on the main thread.
        if (MainThreadDispatcher.Instance.Exists()) Objects.OnMain(() => NotifyChanged(old));
        else NotifyChanged(old);
    }

    public void Click_RequestState(DynamicState state) => RequestState(state);

    public void Validate(DynamicState? state)
    {
        if (state is null) throw new InvalidOperationException("Default state cannot be null. Create a null instance if you want.");
        if (!_valid.Contains(state)) throw new InvalidOperationException($"Don't recognize {state}");
    }

    public void Reset()
    {
        // The set must be filled before the request, which validates against it. Forcing the
        // request announces the default even when it is already current.
        _valid = ValidStates.ToSet();
        RequestState(DefaultState, force: true);
    }

    public override string ToString() => Name;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Run.Current.IsPlaying) Reset();
    }

    /// <summary>
    /// The old state is fixed at the request, the new one read on delivery: if A to B is still
    /// queued when C is set, listeners get A to C, then B to C.
    /// </summary>
    void NotifyChanged(DynamicState? old)
    {
        Log.Info($"<color={Color.LogString()}>{Name} -> {State.Name}</color>");
        OnChange?.Invoke(this, new DynamicStateChange(old, State));
    }
}
