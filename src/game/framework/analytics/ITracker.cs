namespace Vostrel;

/// <summary>Takes analytics events and user properties. Both calls return a tracker, so that they chain.</summary>
public interface ITracker
{
    ITracker Track(string name, Dictionary<string, object?>? parameters = null);

    ITracker SetUserProperty(string name, object? value);
}

public static class TrackerExtensions
{
    /// <summary>Takes the parameters as one flat list: a key, its value, the next key, and so on.</summary>
    public static ITracker Track(this ITracker tracker, string name, params object?[] pairs)
    {
        if (pairs.Length % 2 != 0) throw new ArgumentException($"The last parameter of {name} has no value.", nameof(pairs));
        Dictionary<string, object?> parameters = [];
        for (int i = 0; i < pairs.Length; i += 2) parameters[(string?)pairs[i] ?? ""] = pairs[i + 1];
        return tracker.Track(name, parameters);
    }
}
