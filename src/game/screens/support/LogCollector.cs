namespace Game.Screens;

/// <summary>Keeps the latest log messages in memory, for a report. Any thread may log.</summary>
public static class LogCollector
{
    static readonly RunLocal<Ring> Current = new(() => new Ring());

    public enum LogType { Error, Assert, Warning, Log, Exception }

    public static int Capacity => Current.Value.Records.Length;
    public static bool IsInitialized => Current.Value.IsListening;

    /// <summary>Starts collecting. Asking for more room than before drops what has been collected.</summary>
    public static void Init(int capacity)
    {
        var ring = Current.Value;
        lock (ring)
        {
            if (ring.Records.Length < capacity) (ring.Records, ring.Received) = (new LogRecord[capacity], 0);
        }

        if (ring.IsListening) return;
        ring.IsListening = true;
        Log.Written += entry => OnLog(entry.Message, entry.StackTrace, TypeOf(entry.Level));
    }

    /// <summary>The stack trace is not kept.</summary>
    public static void OnLog(string condition, string stacktrace, LogType type)
    {
        var ring = Current.Value;
        lock (ring)
        {
            if (ring.Records.Length > 0) ring.Records[ring.Received++ % ring.Records.Length] = new(condition, type);
        }
    }

    /// <summary>Oldest first.</summary>
    public static List<LogRecord> CollectLogs()
    {
        var ring = Current.Value;
        lock (ring)
        {
            List<LogRecord> records = [];
            for (long number = Math.Max(0, ring.Received - ring.Records.Length); number < ring.Received; number++)
                records.Add(ring.Records[number % ring.Records.Length]);
            return records;
        }
    }

    public static string GetLogString() => string.Join('\n', CollectLogs());

    static LogType TypeOf(LogLevel level) => level switch
    {
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        LogLevel.Exception => LogType.Exception,
        _ => LogType.Log,
    };

    public readonly record struct LogRecord(string? message, LogType type)
    {
        public override int GetHashCode() => ((message?.GetHashCode() ?? 0) * 397) ^ (int)type;

        public override string ToString() => $"{type}: {message}";
    }

    /// <summary>Record number k is in slot k mod the length.</summary>
    sealed class Ring
    {
        public LogRecord[] Records = [];
        public long Received;
        public bool IsListening;
    }
}
