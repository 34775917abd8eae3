namespace Vostrel;

/// <summary>The framework's toolbox: getting onto the main thread, routines that outlive their caller, and small object helpers.</summary>
public static partial class Objects
{
    public static bool IsMainThread => MainThreadDispatcher.Instance is { IsMainThread: true };

    static MainThreadDispatcher Dispatcher => MainThreadDispatcher.Instance
        ?? throw new InvalidOperationException($"The dispatcher object, {MainThreadDispatcher.ObjectName}, is missing.");

    /// <summary>Creates the dispatcher, unless the run has one.</summary>
    public static void Configure()
    {
        if (MainThreadDispatcher.Instance.Exists()) return;
        SceneDirector.Persistent.Place(new SceneObject(MainThreadDispatcher.ObjectName).With(new MainThreadDispatcher()));
    }

    public static void Enqueue(Action action) => Dispatcher.Enqueue(action);

    public static void Enqueue(this object? any, Action action) => Enqueue(action);

    /// <summary>Runs the action at once on the main thread, and queues it from any other.</summary>
    public static void OnMain(Action action)
    {
        if (IsMainThread) action();
        else Enqueue(action);
    }

    /// <summary>Starts a routine that goes on across scene loads, whatever becomes of the caller.</summary>
    public static Routine StartRoutine(IEnumerator routine) => Dispatcher.StartRoutine(routine);

    public static void StopRoutine(Routine? handle)
    {
        _ = Dispatcher;
        handle?.Stop();
    }
}
