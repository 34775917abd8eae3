namespace Vostrel;

/// <summary>Runs actions queued from any thread once a frame, in order, and hosts the routines that belong to no scene.</summary>
[ExecutionOrder(-90)]
public sealed class MainThreadDispatcher : Permanent<MainThreadDispatcher>
{
    public const string ObjectName = "Main Thread Dispatch";

    readonly Lock _lock = new();
    readonly Queue<Action> _queue = new();
    Thread? _mainThread;

    public bool IsMainThread => Thread.CurrentThread == _mainThread;

    public void Enqueue(Action action)
    {
        lock (_lock) _queue.Enqueue(action);
    }

    protected override void OnWake()
    {
        _mainThread = Thread.CurrentThread;
        base.OnWake();
    }

    protected override void OnFrame()
    {
        while (TakeNext() is { } action) Log.Guard(action);
    }

    Action? TakeNext()
    {
        lock (_lock) return _queue.TryDequeue(out var action) ? action : null;
    }
}
