using System.Collections.Concurrent;

namespace Drovanite.Tests;

/// <summary>Runs numbered, seeded trials, and reports all that fail or hang, each with what it says it did.</summary>
static class Trials
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <param name="pinned">Seeds that once failed, run in the short form too.</param>
    public static void Run(int count, Action<Random, Action<string>> trial, params int[] pinned)
    {
        ConcurrentQueue<string> failures = [];
        var seeds = Enumerable.Range(0, count).Union(pinned).ToArray();
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = 3 }, seed =>
        {
            string story = "";
            Exception? failure = null;
            var thread = new Thread(() => failure = Record.Exception(() => trial(new Random(seed), said => story = said)));
            thread.IsBackground = true;
            thread.Start();
            if (!thread.Join(Patience)) failure = new TimeoutException("It hangs.");
            if (failure is not null) failures.Enqueue($"Seed {seed}, {story}\n{failure}");
        });
        Assert.True(failures.IsEmpty, $"{failures.Count} of {seeds.Length} failed.\n{string.Join("\n\n", failures)}");
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
