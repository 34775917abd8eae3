/*
 * Opens or closes by the state of a dynamic machine. Registering subscribes to the machine, each
 * change asks the manager for a check, and that check reads IsInside through MachineGate.
 */
namespace Vostrel;

public sealed class DynamicStateGate : MachineGate
{
    public required DynamicStateMachine Machine { get; set; }
    public DynamicState[] States { get; set; } = [];
    public DynamicState State => Machine.State;

    protected override bool? IsInside => Machine is null ? null : States.Contains(State);

    public override void Register(ActiveManager manager)
    {
        // Sets the manager first, without which RequestCheck does nothing.
        base.Register(manager);
        Machine.OnChange += OnStateChange;
    }

    public override void Unregister() => Machine.OnChange -= OnStateChange;

    protected override void OnFirstFrame()
    {
        // Throws if the machine does not know a listed state.
        foreach (var state in States) Machine.Validate(state);
    }

    void OnStateChange(object? sender, DynamicStateChange change) => RequestCheck();
}
