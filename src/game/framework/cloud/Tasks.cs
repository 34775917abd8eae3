namespace Vostrel;

public static class Tasks
{
    /// <summary>Runs the function in the background until it succeeds, at most that many times in all.</summary>
    public static Task<T> Attempts<T>(this Func<T> function, int attempts, TaskCompletionSource<T>? completion = null)
    {
        completion ??= new TaskCompletionSource<T>();
        Task.Run(function).WhenEnded(attempt =>
        {
            if (attempt.IsFaulted && attempts > 1)
            {
                Log.Warning($"Task failed. Retrying {attempts}...");
                Attempts(function, attempts - 1, completion);
            }
            else
            {
                completion.SetTask(attempt);
            }
        });
        return completion.Task;
    }

    /// <summary>Waits for the task that many times. An attempt fails when its timeout, in seconds of the run's clock, is up.</summary>
    public static Task<T> Attempts<T>(this Task<T> task, int attempts, float? timeout = null)
    {
        var limit = timeout is { } seconds ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan;
        return Attempts(() => task.WaitAsync(limit, Clock.Provider).GetAwaiter().GetResult(), attempts);
    }

    /// <summary>Hands the ended task to the action on the main thread, unless the run has quit by then.</summary>
    public static Task<T> ContinueOnMain<T>(this Task<T> task, Action<Task<T>> action)
    {
        var completion = new TaskCompletionSource<T>();
        task.WhenEnded(ended =>
        {
            if (!Run.Current.IsQuitting) Log.Guard(() => Objects.OnMain(() => action(ended)));
            completion.SetTask(ended);
        });
        return completion.Task;
    }

    /// <summary>Copies the outcome of a task that has ended.</summary>
    public static void SetTask<T>(this TaskCompletionSource<T> completion, Task<T> task) => completion.SetFromTask(task);

    /// <summary>Goes on at once, on the thread that ends the task. What the next step throws is logged.</summary>
    public static void WhenEnded<T>(this T task, Action<T> next) where T : Task =>
        task.ContinueWith(_ => Log.Guard(next, task), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
