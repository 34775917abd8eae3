namespace Drovanite.Phone;

public enum NotificationIcon { None = 0, Wrench = 19 }

public enum ExecuteMode { Inexact, Exact, ExactAndAllowWhileIdle }

public sealed record Notification(int Id, string Title, string Message)
{
    /// <summary>From the moment it is sent to its first showing.</summary>
    public TimeSpan Delay { get; init; }

    public ExecuteMode Mode { get; init; }
    public NotificationIcon SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public bool Vibrate { get; init; } = true;
    public bool Multiline { get; init; }
    public bool Repeat { get; init; }
    public TimeSpan RepeatInterval { get; init; }
}

/// <summary>Local notifications, which stay scheduled from run to run. Main thread only.</summary>
public interface INotifications
{
    /// <summary>Replaces any that has the same id.</summary>
    void Send(Notification notification);

    void Cancel(int id);

    void CancelAll();
}
