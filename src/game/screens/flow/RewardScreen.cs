namespace Game.Screens;

/// <summary>Shows reward popups one after another, over whatever the game state is.</summary>
public sealed class RewardScreen : Controller<RewardScreen>
{
    Queue<RewardStates.State> _states = [];
    bool _andReturn;

    /// <summary>Replaces whatever is still queued.</summary>
    public static void Show(params RewardStates.State[] states) => Instance.OrNull()?.Begin(states, andReturn: false);

    /// <summary>As <see cref="Show"/>, and the last dismissal returns to the idle garage.</summary>
    public static void ShowAndReturn(params RewardStates.State[] states) => Instance.OrNull()?.Begin(states, andReturn: true);

    public void Dismiss()
    {
        _states.TryDequeue(out _);
        if (_states.TryPeek(out var next)) RewardStates.Instance.RequestState(next);
        else _Finish();
    }

    protected override void OnEnabled() => VostrelPrefs.Default.Save();

    void Begin(RewardStates.State[] states, bool andReturn)
    {
        if (states.Length == 0) return;
        (_states, _andReturn) = (new(states), andReturn);
        RewardStates.Instance.RequestState(states[0]);
    }

    void _Finish()
    {
        RewardStates.Instance.RequestState(RewardStates.State.None);
        if (_andReturn) GameStates.Instance.ResetState();
    }
}
