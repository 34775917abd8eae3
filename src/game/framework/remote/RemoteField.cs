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

    /// <summary>A remote number outside this range makes no sense, and is refused. So is an array that holds one.</summary>
    public double Min { get; init; } = double.NegativeInfinity;

    /// <inheritdoc cref="Min"/>
    public double Max { get; init; } = double.PositiveInfinity;

    /// <summary>A number outside the range that is taken all the same, since it stands for none.</summary>
    public double None { get; init; } = double.NaN;

    /// <summary>Why the value is refused, or null when it is not.</summary>
    public string? FaultOf(object value) => value switch
    {
        Array items when items.Length < MinLength => $"It needs {MinLength} items.",
        Array items => items.Cast<object>().Select(FaultOf).FirstOrDefault(fault => fault is not null),
        int or uint or long or ulong or float or double when !Admits(Convert.ToSingle(value)) => $"{value} is not from {Min} to {Max}.",
        _ => null,
    };

    public string GetKey(object owner) => ProcessId && owner is IRemoteId id ? id.ProcessRemoteId(Key) : Key;

    /// <summary>In single precision, or a float member could not take the very ends of its range.</summary>
    bool Admits(float number) => number == None || (number >= (float)Min && number <= (float)Max);
}
