namespace Vostrel;

public readonly record struct StateChange<T>(T? Old, T New) where T : struct, Enum;

public interface IStateMachine
{
    void ResetState();
}

/// <summary>The current value of one enumeration, with an optional history. It keeps its state across scene loads.</summary>
public abstract class StateMachine<T> : Singleton<StateMachine<T>>, IStateMachine where T : struct, Enum
{
    int _locked;

    /// <summary>Raised on the main thread, after the change.</summary>
    public event EventHandler<StateChange<T>>? OnChange;

    /// <summary>Of the machine's log lines.</summary>
    public Color Color { get; set; }

    public T InitialState { get; set; }
    public T State { get; private set; }
    public bool KeepHistory { get; set; }

    /// <summary>Oldest first. The last entry is normally the current state.</summary>
    public List<T> History { get; } = [];

    public bool IsLocked => _locked > 0;

    /// <summary>Unless forced, a request for the current state or to a locked machine is ignored.</summary>
    public void RequestState(T state, bool force = false, bool notify = true, bool replaceHistory = false)
    {
        if (!force && (IsLocked || EqualityComparer<T>.Default.Equals(state, State))) return;
        if (KeepHistory)
        {
            if (replaceHistory && History.Count > 0) History.RemoveAt(History.Count - 1);
            History.Add(state);
        }

        _SetState(state, notify);
    }

    public void Click_RequestState(T state) => RequestState(state);

    /// <summary>Goes back one step and returns the state that was left, or null when locked or out of history.</summary>
    public T? PopState()
    {
        if (!KeepHistory) throw new InvalidOperationException("Need history enabled!");
        if (IsLocked || History is not [.., var left]) return null;
        History.RemoveAt(History.Count - 1);
        _SetState(History is [.., var previous] ? previous : InitialState);
        return left;
    }

    public virtual void ResetState()
    {
        if (IsLocked) return;
        Log.Info($"<color={Color.LogString()}>{this}</color>: Reset");
        History.Clear();
        RequestState(InitialState, force: true);
    }

    public void Lock() => _locked++;

    public void Unlock() => _locked--;

    public override string ToString() => GetType().ShortName();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        History.Clear();
        _locked = 0;
        State = InitialState;
        StateMachines.Register(this);
    }

    protected override void OnFirstLoad()
    {
        if (Run.Current.IsPlaying) ResetState();
    }

    void _SetState(T state, bool notify = true)
    {
        var old = State;
        State = state;
        if (notify) Objects.OnMain(() => NotifyChanged(old));
    }

    void NotifyChanged(T old)
    {
        Log.Info($"<color={Color.LogString()}>{this} -></color> {State}");
        OnChange?.Invoke(this, new StateChange<T>(old, State));
    }
}
