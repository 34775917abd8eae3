/*
 * Adapts the calls that Tracking makes to three device back ends. Names and keys arrive with dots,
 * blanks and hyphens already replaced, and Tracking guards each call, so an exception thrown here
 * is logged and the other trackers still get the event. Nothing is queued for a service that isn't
 * ready.
 */
namespace Vostrel;

public sealed class EngineTracking : ITracker
{
    public ITracker Track(string name, Dictionary<string, object?>? parameters = null)
    {
        Device.EngineAnalytics.LogEvent(name, parameters);
        return this;
    }

    public ITracker SetUserProperty(string name, object? value) => this;
}

/// <summary>The cloud's back end, which takes only whole numbers, real numbers and texts. It drops what comes before it is ready.</summary>
public sealed class FirebaseTracking : ITracker
{
    public ITracker Track(string name, Dictionary<string, object?>? parameters = null)
    {
        if (GameInit.FirebaseReady) Device.CloudAnalytics.LogEvent(name, parameters?.ToDictionary(pair => pair.Key, Typed));
        return this;
    }

    public ITracker SetUserProperty(string name, object? value)
    {
        if (GameInit.FirebaseReady) Device.CloudAnalytics.SetUserProperty(name, value?.ToString());
        return this;
    }

    /// <summary>
    /// A null becomes an empty text, so its key stays in the event; true becomes 1.
    /// </summary>
    static object? Typed(KeyValuePair<string, object?> parameter)
    {
        switch (parameter.Value)
        {
            case null: return "";
            // A large ulong would overflow Convert.ToInt64; as a double it fits, but loses
            // exactness above 2^53.
            case float or double or decimal or uint or ulong: return Convert.ToDouble(parameter.Value);
            case int or long or byte or bool: return Convert.ToInt64(parameter.Value);
            case string or char or Enum or UInt128 or Int128: return parameter.Value.ToString();
            default:
                // A short, for example, ends up here: the mismatch is logged, yet the value is
                // still sent as text.
                Tracking.Report($"Unrecognized tracking type for {parameter.Key}: {parameter.Value.GetType().Name}");
                return parameter.Value.ToString();
        }
    }
}

public sealed class FacebookTracking : ITracker
{
    public ITracker Track(string name, Dictionary<string, object?>? parameters = null)
    {
        if (Device.Social.IsInitialised) Device.SocialAnalytics.LogEvent(name, parameters);
        return this;
    }

    public ITracker SetUserProperty(string name, object? value) => this;
}
