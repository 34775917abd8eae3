namespace Drovanite.Phone;

public enum CloudStatus { Available, Unavailable }

/// <summary>The start-up that all the cloud services share.</summary>
public interface ICloud
{
    bool LogsVerbosely { get; set; }

    /// <summary>Completes on a worker thread.</summary>
    Task<CloudStatus> CheckAndFixDependenciesAsync();
}

public sealed class LocalCloud : StandIn, ICloud
{
    public CloudStatus Status { get; set; }
    public bool LogsVerbosely { get; set; }

    public Task<CloudStatus> CheckAndFixDependenciesAsync() => Answer(() => Status);
}
