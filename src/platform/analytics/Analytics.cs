namespace Drovanite.Phone;

/// <summary>One analytics back end.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void SetUserProperty(string name, string? value);
}

/// <summary>Writes to the analytics file under the back end's name. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string backEnd) : IAnalytics
{
    /// <summary>While set, every call throws with this message.</summary>
    public string? Failure { get; set; }

    AnalyticsFile File => Failure is null ? AnalyticsFile.Current : throw new IOException(Failure);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => File.AddEvent(backEnd, name, parameters);

    public void SetUserProperty(string name, string? value) => File.SetProperty(backEnd, name, value);
}
