namespace Drovanite.Engine;

/// <param name="Length">Seconds.</param>
/// <param name="Clip">
/// Poses the objects for a time from 0 to 1. A clip that is cut short is shown its end first, so none is left halfway.
/// </param>
public sealed record AnimatorState(string Name, float Length = 0, Action<float>? Clip = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows this one. Without one, the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that starts this state, or the integer parameter whose every change does. By default, its name.</summary>
    public string Trigger { get; init; } = Name;

    /// <summary>A bool parameter: the state loops for as long as that is set, whenever no one-off clip is playing.</summary>
    public string? While { get; init; }

    /// <summary>Calls made as the clip passes a time from 0 to 1, in time order.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];

    internal bool Repeats => Loops || While is not null;
}

/// <summary>Plays one named state at a time. States change at once, with no blending.</summary>
[ExecutionOrder(-500)]
public sealed class Animator(params AnimatorState[] states) : Component
{
    readonly Dictionary<string, int> _parameters = [];
    (AnimatorState State, float From)? _requested;
    int _nextEvent;
    int _entries;

    /// <summary>The state that starts at every enabling. It must undo whatever a closing clip has hidden.</summary>
    public string? Default { get; init; }

    public float Speed { get; set; } = 1;
    public AnimatorState? State { get; private set; }
    public float Length => State?.Length ?? 0;

    /// <summary>Cycles played of the current state. It goes on growing in a loop, and rests just above 1 after a one-off clip.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts a state, even the current one. On a stopped animator it takes the default's place at the next enabling.</summary>
    public void Play(string state, float from = 0)
    {
        if (Named(state) is not { } found) return;
        if (IsRunning) Enter(found, from);
        else _requested = (found, from);
    }

    /// <summary>Does nothing on a stopped animator, or where no state answers to the trigger.</summary>
    public void SetTrigger(string trigger)
    {
        if (!IsRunning) return;
        foreach (var state in states)
        {
            if (state.Trigger != trigger || state.While is not null) continue;
            Enter(state);
            return;
        }
    }

    public int GetInteger(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        if (Change(parameter, value)) SetTrigger(parameter);
    }

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetBool(string parameter, bool value)
    {
        if (!Change(parameter, value ? 1 : 0) || !IsRunning) return;
        if (State?.While is { } held && !GetBool(held)) Enter(Held() ?? Named(State.Next));
        else if ((!IsPlaying || State!.Repeats) && Held() is { } wanted && !ReferenceEquals(wanted, State)) Enter(wanted);
    }

    /// <summary>The transform of that name on or below the animator's object.</summary>
    public Transform? Bone(string name) => SceneObject.Find(name)?.Transform;

    protected override void OnEnabled()
    {
        var requested = _requested;
        _requested = null;
        Enter(requested?.State ?? Named(Default), requested?.From ?? 0);
    }

    protected override void OnDisabled() => _parameters.Clear();

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        var state = State!;
        int entry = _entries;
        float cycle = state.Repeats ? MathF.Floor(NormalizedTime) : 0;
        NormalizedTime += state.Length > 0 ? Clock.Delta * Speed / state.Length : 1;
        float time = NormalizedTime - cycle;
        state.Clip?.Invoke(state.Repeats ? NormalizedTime % 1 : MathF.Min(time, 1));

        // The clip and its events may start another state.
        while (entry == _entries && _nextEvent < state.Events.Length && state.Events[_nextEvent].Time <= time)
            state.Events[_nextEvent++].Call();
        if (entry != _entries || time < 1) return;
        _nextEvent = 0;
        if (!state.Repeats) Finish(state);
    }

    void Finish(AnimatorState state)
    {
        (IsPlaying, NormalizedTime) = (false, MathF.BitIncrement(1));
        if ((Held() ?? Named(state.Next)) is { } next) Enter(next);
    }

    void Enter(AnimatorState? state, float from = 0)
    {
        var interrupted = IsPlaying ? State : null;
        (State, NormalizedTime, IsPlaying) = (state, from, state is not null);
        _entries++;
        interrupted?.Clip?.Invoke(1);
        if (state is null) return;
        _nextEvent = 0;
        while (_nextEvent < state.Events.Length && state.Events[_nextEvent].Time < from) _nextEvent++;
        state.Clip?.Invoke(Maths.Clamp01(from));
    }

    bool Change(string parameter, int value)
    {
        if (GetInteger(parameter) == value) return false;
        _parameters[parameter] = value;
        return true;
    }

    AnimatorState? Held()
    {
        foreach (var state in states)
            if (state.While is { } parameter && GetBool(parameter)) return state;
        return null;
    }

    AnimatorState? Named(string? name)
    {
        if (name is null) return null;
        foreach (var state in states)
            if (state.Name == name) return state;
        Log.Warning($"{this} has no state named {name}.");
        return null;
    }
}
