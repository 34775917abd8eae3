using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vostrel;

/// <summary>The one front for analytics, and for reporting problems to the log.</summary>
public class Tracking : ITracker
{
    static readonly RunLocal<Tracking> Current = new(() => new Tracking());

    readonly List<ITracker> _trackers = [new EngineTracking(), new FirebaseTracking(), new FacebookTracking()];

    public static Tracking Instance => Current.Value;

    /// <summary>Stops the log lines, not the sending.</summary>
    public bool Silent { get; set; }

    public bool Enabled => !Developers.Enabled;

    /// <summary>Logs a problem as an exception record. Nothing is thrown, and nothing is sent.</summary>
    public static void Report(string name, string? reason = null, string? stackTrace = null) =>
        Log.Exception(new VostrelReportException(string.IsNullOrEmpty(reason) ? name : $"{name}: {reason}", stackTrace));

    public static void Record(string message) => Log.Info(message);

    [MethodImpl(MethodImplOptions.NoInlining)] // Inlined, the frame that is skipped would be the caller's.
    public static void Warn(string message) => Log.Warning($"Warning: {message} - {new StackTrace(skipFrames: 1, fNeedFileInfo: true)}");

    public static void WarnIfNull(object? thing, int line, string name)
    {
        if (thing is null or Entity { IsDestroyed: true }) Warn($"[{line}] Null Reference: {name}");
    }

    public virtual ITracker Track(string name, Dictionary<string, object?>? parameters = null)
    {
        (name, parameters) = (Sanitise(name), Sanitise(parameters));
        if (!Silent) Log.Info($"Track Event: {name}\n{(parameters is { Count: > 0 } ? string.Join(", ", parameters) : "[]")}");
        if (!Enabled) return this;

        // Events are sent in the middle of the game's work, such as a purchase already paid for: a back end that fails
        // is logged and must not cut that work short, nor keep the event from the others.
        foreach (var tracker in _trackers) Log.Guard(back => back.Track(name, parameters), tracker);
        return this;
    }

    public virtual ITracker SetUserProperty(string name, object? value)
    {
        (name, value) = (Sanitise(name), SanitiseValue(value));
        if (!Silent) Log.Info($"User Property: {name} = {value}");
        if (!Enabled) return this;
        foreach (var tracker in _trackers) Log.Guard(back => back.SetUserProperty(name, value), tracker);
        return this;
    }

    static string Sanitise(string? text) => text?.Replace('.', '_').Replace(' ', '_').Replace('-', '_') ?? "";

    static object? SanitiseValue(object? value) => value is string text ? Sanitise(text) : value;

    static Dictionary<string, object?>? Sanitise(Dictionary<string, object?>? parameters)
    {
        if (parameters is null) return null;
        Dictionary<string, object?> clean = [];
        foreach (var (key, value) in parameters) clean[Sanitise(key)] = SanitiseValue(value);
        return clean;
    }
}

public class VostrelReportException(string message, string? customStackTrace = null) : Exception(message)
{
    public override string? StackTrace => customStackTrace ?? base.StackTrace;
}
