namespace Vostrel;

/// <summary>Requests a state when its object is clicked, whether or not the object is a button.</summary>
public class StateClick<T> : Component, IPointerClick where T : struct, Enum
{
    StateMachine<T> _machine = null!;
    Button? _button;

    public T State { get; set; }
    public bool RevertOnSecondClick { get; set; }
    public T RevertTo { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // A button hears the same click, and knows whether it counts.
        if (!_button.Exists()) Execute();
    }

    public void Execute() => _machine.RequestState(RevertOnSecondClick && _machine.State.Equals(State) ? RevertTo : State);

    protected override void OnWake()
    {
        _machine = StateMachines.Get<T>();
        _button = Get<Button>();
        _button?.OnClick.Add(Execute);
    }
}

public sealed class PlayStateClick : StateClick<PlayStates.State>;
