namespace Scripts.RemoteConfig;

/// <summary>An owner of remote fields that rewrites their keys, so that each instance has keys of its own.</summary>
public interface IRemoteId
{
    string ProcessRemoteId(string key);
}

/// <summary>
/// Marks a member that takes the remote value of a key, when there is one and its owner binds. A value is taken as it is
/// sent, unless the code that reads the member could not work with it: a number that is not finite never converts, and
/// the guards below keep out what would break one reader. Each use of a guard says which fault it keeps out.
/// </summary>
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

    /// <summary>A remote number below this is refused, and so is an array that holds one.</summary>
    public double Min { get; init; } = double.NegativeInfinity;

    /// <summary>For a number that the code divides by: a remote 0 is refused.</summary>
    public bool Divisor { get; init; }

    /// <summary>Why the value is refused, or null when it is not.</summary>
    public string? FaultOf(object value) => value switch
    {
        Array items when items.Length < MinLength => $"It needs {MinLength} items.",
        Array items => items.Cast<object>().Select(FaultOf).FirstOrDefault(fault => fault is not null),
        int or uint or long or ulong or float or double => FaultOf(Convert.ToSingle(value), value),
        _ => null,
    };

    public string GetKey(object owner) => ProcessId && owner is IRemoteId id ? id.ProcessRemoteId(Key) : Key;

    /// <summary>In single precision, or a float member could not take the very end of its range.</summary>
    string? FaultOf(float number, object value) =>
        !(number >= (float)Min) ? $"{value} is below {Min}."
        : Divisor && number == 0 ? "It is divided by, so it may not be 0."
        : null;
}
