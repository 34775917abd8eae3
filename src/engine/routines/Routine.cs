namespace Drovanite.Engine;

/// <summary>
/// A running iterator. It may yield null for one frame, a <see cref="Wait"/> (another routine or a tween is one),
/// or an iterator to run in its place until that ends.
/// </summary>
public sealed class Routine : Wait
{
    readonly Stack<IEnumerator> _stack = new();
    Wait? _wait;
    long _pausedInFrame;

    internal Routine(Component owner, IEnumerator steps, bool needsActiveOwner)
    {
        (Owner, NeedsActiveOwner) = (owner, needsActiveOwner);
        _stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;
    public override bool KeepWaiting => IsRunning;

    internal Component Owner { get; }
    internal bool NeedsActiveOwner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool endOfFrame, long frame)
    {
        if (Owner.IsDestroyed) Stop();
        bool due = _wait == EndOfFrame ? endOfFrame : !endOfFrame && frame != _pausedInFrame;
        if (IsRunning && due) Advance(frame);
    }

    internal void Advance(long frame)
    {
        try
        {
            if (_wait is { KeepWaiting: true }) return;
            RunToNextPause();
            _pausedInFrame = frame;
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    void RunToNextPause()
    {
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _wait = (Wait?)steps.Current;
                return;
            }
        }

        Stop();
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps) => Start(new Routine(owner, steps, needsActiveOwner: true));

    public Routine CallAfter(Component owner, float seconds, Action action)
    {
        return Start(new Routine(owner, Steps(), needsActiveOwner: false));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Resume(bool endOfFrame)
    {
        long frame = Clock.FrameNumber;
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].Resume(endOfFrame, frame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner && routine.NeedsActiveOwner) routine.Stop();
    }

    public void StopOnInactiveObjects()
    {
        foreach (var routine in _routines)
            if (routine.NeedsActiveOwner && !routine.Owner.SceneObject.IsActiveInHierarchy) routine.Stop();
    }

    Routine Start(Routine routine)
    {
        if (routine.NeedsActiveOwner && !routine.Owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"A routine can't start on {routine.Owner}, which is inactive.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance(Clock.FrameNumber);
        return routine;
    }
}
