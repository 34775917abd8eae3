namespace Vostrel;

public static class Exceptions
{
    /// <summary>The source, not the message, of each inner error.</summary>
    public static string[] AggregateMessages(this AggregateException error) =>
        [.. error.InnerExceptions.Select(inner => inner.Source ?? "")];

    public static void LogMessages(this AggregateException error)
    {
        foreach (string text in error.AggregateMessages()) Log.Error(text);
    }
}
