namespace Scripts.RemoteConfig;

/// <summary>An owner of remote fields that rewrites their keys, so that each instance has keys of its own.</summary>
public interface IRemoteId
{
    string ProcessRemoteId(string key);
}

/// <summary>Marks a member that takes the remote value of a key, when there is one and its owner binds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteField(string key, bool processId = true) : Attribute
{
    static readonly RunLocal<bool> Skip = new();

    /// <summary>When set, developer builds bind nothing.</summary>
    public static ref bool SkipForDevelopers => ref Skip.Value;

    public string Key { get; } = key;
    public bool ProcessId { get; } = processId;

    /// <summary>For an array that is read by position: a remote one with fewer items is refused.</summary>
    public int MinLength { get; init; }

    public string GetKey(object owner) => ProcessId && owner is IRemoteId id ? id.ProcessRemoteId(Key) : Key;
}
