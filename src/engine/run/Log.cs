using System.Buffers;
using System.Text;

namespace Drovanite.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The run's log. Any thread may write to it.</summary>
public static class Log
{
    static readonly RunLocal<Listeners> Current = new(() => new Listeners());

    /// <summary>Those of C0, C1 and DEL, but the tab and the line feed.</summary>
    static readonly SearchValues<char> Controls =
        SearchValues.Create([.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(c => char.IsControl(c) && c is not ('\t' or '\n'))]);

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Written
    {
        add => Current.Value.Written += value;
        remove => Current.Value.Written -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", StackOf(error)));

    public static void Write(LogEntry entry) =>
        Current.Value.Raise(entry with { Message = Escaped(entry.Message), StackTrace = Escaped(entry.StackTrace) });

    /// <summary>Calls each of the action's handlers, logging what one throws and going on with the next.</summary>
    public static void Guard(Action? action)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action)) Guard(static call => call(), handler);
    }

    public static void Guard<T>(Action<T>? action, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler(argument);
            }
            catch (Exception error)
            {
                Exception(error);
            }
        }
    }

    /// <summary>
    /// A text from outside, a server's reply or a file's content, may hold control characters that would work on the
    /// terminal that shows the log. Each is written as \u and four hexadecimal digits; tabs and line breaks stay.
    /// </summary>
    static string Escaped(string text)
    {
        if (!text.AsSpan().ContainsAny(Controls)) return text;
        var escaped = new StringBuilder(text.Length + 16);
        for (int i = 0; i < text.Length; i++)
        {
            bool lineBreak = text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n';
            if (Controls.Contains(text[i]) && !lineBreak) escaped.Append($"\\u{(int)text[i]:x4}");
            else escaped.Append(text[i]);
        }

        return escaped.ToString();
    }

    static string StackOf(Exception error) =>
        error.InnerException is { } inner ? $"{error.StackTrace}\ncaused by {inner}" : error.StackTrace ?? "";

    sealed class Listeners
    {
        public event Action<LogEntry>? Written;

        public void Raise(LogEntry entry) => Written?.Invoke(entry);
    }
}
