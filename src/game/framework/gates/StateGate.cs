namespace Vostrel;

public class StateGate<T> : MachineGate where T : struct, Enum
{
    /// <summary>When the gate is disabled with the machine still in its states, sends the machine back where it came from.</summary>
    public bool RevertOnExit { get; set; }

    /// <summary>Requests the first of <see cref="States"/> when the gate is enabled.</summary>
    public bool TakeStateOnActive { get; set; }

    public T[] States { get; set; } = [default];

    /// <summary>Found at registration unless it is set.</summary>
    public StateMachine<T>? Machine { get; set; }

    public T? RevertState { get; set; }
    public T State => Machine!.State;

    protected override bool? IsInside => Machine is null ? null : States.Contains(State);

    public override void Register(ActiveManager manager)
    {
        base.Register(manager);
        Machine ??= StateMachines.Get<T>();
        Machine.OnChange += OnStateChange;
    }

    public override void Unregister() => Machine?.OnChange -= OnStateChange;

    public void Revert()
    {
        if (RevertState is not { } state || IsInside != true) return;
        Machine!.RequestState(state);
        RevertState = null;
    }

    protected override void OnEnabled()
    {
        if (TakeStateOnActive) (Machine ?? StateMachines.Get<T>()).RequestState(States[0]);
    }

    protected override void OnDisabled()
    {
        if (RevertOnExit && ActiveManager is not { IsReopening: true }) Revert();
    }

    void OnStateChange(object? sender, StateChange<T> change)
    {
        if (RevertOnExit && change.Old is { } old && !States.Contains(old)) RevertState = old;
        RequestCheck();
    }
}

public sealed class GameStateGate : StateGate<GameStates.State>;

public sealed class PlayStateGate : StateGate<PlayStates.State>;

public sealed class EolStateGate : StateGate<EolStates.State>;

public sealed class StoreStateGate : StateGate<StoreStates.State>;
