using System.Text.RegularExpressions;

namespace Game.Tutorial;

/// <summary>Holds the actions that the step still awaits, and matches reported ones against the first.</summary>
public sealed class FtuiOverlay : Component
{
    public bool Enabled;

    readonly Queue<FtuiEvent> _events = [];

    public void PreHandle(FtuiStep step)
    {
        Enabled = step.overlay.enabled;
        ResetEvents();
        FtuiStates.Instance.RequestState(FtuiStates.State.None);
    }

    public void Handle(FtuiStep step)
    {
        if (Enabled) FtuiStates.Instance.RequestState(step.overlay.state);
    }

    public void ResetEvents()
    {
        if (!Enabled) return;
        _events.Clear();
        foreach (var awaited in Ftui.Instance.Step?.overlay.events ?? []) _events.Enqueue(awaited);
    }

    /// <summary>No answer while no sequence runs. With nothing awaited, every action matches.</summary>
    public bool? CheckEvent(FtuiEvent action, bool ignoreType = false)
    {
        if (!Ftui.IsRunning) return null;
        _events.TryPeek(out var head);
        return Enabled
            && (string.IsNullOrEmpty(head.name) || (!string.IsNullOrEmpty(action.name) && Regex.IsMatch(action.name, head.name)))
            && (ignoreType || head.type == FtuiEvent.FtuiEventType.None || head.type == action.type);
    }

    /// <summary>True for the last awaited action, false for a wrong one, and no answer for one that is merely allowed.</summary>
    public bool? ProcessEvent(FtuiEvent action)
    {
        bool? matches = CheckEvent(action);
        if (matches != true) return matches;
        return _events.TryDequeue(out _) && _events.Count == 0 ? true : null;
    }
}
