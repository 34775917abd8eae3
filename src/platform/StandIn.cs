namespace Drovanite.Phone;

/// <summary>The base of the local services: each answers later, as the real one would, and can be made slow or failing.</summary>
public abstract class StandIn
{
    /// <summary>How long an answer takes, on the run's clock.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>While set, requests fail with this message.</summary>
    public string? Failure { get; set; }

    /// <summary>Answers on the main thread.</summary>
    protected void Later(Action answer) => Errands.OnMain(Delay, answer);

    /// <summary>Answers on a worker thread, or fails there.</summary>
    protected Task<T> Answer<T>(Func<T> answer, Task? after = null) =>
        Errands.OnWorker(Delay, after, () => Failure is null ? answer() : throw new IOException(Failure));
}
