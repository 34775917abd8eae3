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
