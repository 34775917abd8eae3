namespace Vostrel;

/// <summary>Makes its object's button request a state, or go back to the one before.</summary>
public class StateButton<T> : Component where T : struct, Enum
{
    public T state;
    public bool popStateInstead;
    public bool replaceHistory;

    StateMachine<T> _machine = null!;

    protected override void OnWake()
    {
        _machine = StateMachines.Get<T>();
        Require<Button>().OnClick.Add(OnClick);
    }

    void OnClick()
    {
        if (popStateInstead) _machine.PopState();
        else _machine.RequestState(state, replaceHistory: replaceHistory);
    }
}

public sealed class GameStateButton : StateButton<GameStates.State>;
