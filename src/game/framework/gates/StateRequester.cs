namespace Vostrel;

/// <summary>Requests a state shortly after its object appears.</summary>
public class StateRequester<T> : Component where T : struct, Enum
{
    const float DelaySeconds = 0.1f;

    /// <summary>A dormant requester acts only when <see cref="RequestState"/> is called.</summary>
    public bool dormant;

    public T state;

    public void RequestState() => StateMachines.Get<T>().RequestState(state);

    protected override void OnEnabled()
    {
        if (!dormant) CallAfter(DelaySeconds, _Check);
    }

    void _Check()
    {
        if (SceneObject.IsActiveInHierarchy) RequestState();
    }
}

public sealed class GameStateRequester : StateRequester<GameStates.State>;
