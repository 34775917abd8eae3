namespace Drovanite.Phone;

/// <summary>
/// Delivers the stand-ins' answers between frames, in the order they were asked for. The frame waits for an answer given on
/// a worker thread, so a run plays out the same every time and nothing is answered after it has quit.
/// </summary>
public static class Errands
{
    static readonly RunLocal<Schedule> Current = new(() => new Schedule());

    public static void OnMain(TimeSpan delay, Action action) => Current.Value.Add(delay, null, action);

    /// <summary>
    /// Runs brief work, and the task's synchronous continuations, on a worker thread. Anything slow belongs in
    /// <paramref name="after"/>, which is left to end in its own time first.
    /// </summary>
    public static Task<T> OnWorker<T>(TimeSpan delay, Task? after, Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        Current.Value.Add(delay, after, () =>
        {
            var worker = new Thread(() => Complete(completion, work)) { IsBackground = true, Name = "Errand" };
            worker.Start();
            worker.Join();
        });
        return completion.Task;
    }

    static void Complete<T>(TaskCompletionSource<T> completion, Func<T> work)
    {
        try
        {
            completion.SetResult(work());
        }
        catch (Exception error)
        {
            completion.SetException(error);
        }
    }

    sealed record Errand(long AskedAt, TimeSpan Delay, Task? After, Action Deliver)
    {
        public bool IsDue => Clock.Provider.GetElapsedTime(AskedAt) >= Delay && After is null or { IsCompleted: true };
    }

    sealed class Schedule
    {
        readonly List<Errand> _waiting = [];

        public Schedule() => Run.Current.FrameEnded += DeliverDue;

        public void Add(TimeSpan delay, Task? after, Action deliver)
        {
            lock (_waiting) _waiting.Add(new Errand(Clock.Provider.GetTimestamp(), delay, after, deliver));
        }

        void DeliverDue()
        {
            List<Errand> due;
            lock (_waiting)
            {
                if (_waiting.Count == 0) return;
                due = _waiting.FindAll(static errand => errand.IsDue);
                foreach (var errand in due) _waiting.Remove(errand);
            }

            foreach (var errand in due) Log.Guard(errand.Deliver);
        }
    }
}
