namespace Vostrel;

/// <param name="icon">The name of the large icon's resource.</param>
public sealed record RetentionNotification(string? icon, string title, string message);

public interface INotificationHost
{
    /// <param name="date">The local time of the first showing.</param>
    void Schedule(DayOfWeek day, RetentionNotification note, DateTime date);

    void ScheduleDebug(RetentionNotification note);

    void ClearBadges();

    void CancelAll();

    void Diagnostic();

    /// <summary>Whether the notifications made earlier are still scheduled.</summary>
    bool ConfirmScheduled();
}

/// <summary>Schedules through the device's local notifications, which have no badges and can't be asked what they hold.</summary>
public sealed class AndroidSimpleNotificationHost(NotificationIcon icon) : INotificationHost
{
    const int DebugDay = 100;

    readonly INotifications _notifications = Device.Notifications;

    public void Schedule(DayOfWeek day, RetentionNotification note, DateTime date) =>
        Send((int)day, note, ExecuteMode.Inexact, date - Clock.Now, TimeSpan.FromDays(7));

    public void ScheduleDebug(RetentionNotification note) =>
        Send(DebugDay, note, ExecuteMode.ExactAndAllowWhileIdle, TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(30));

    public void CancelAll()
    {
        _notifications.CancelAll();
        _notifications.Cancel(IdOf(DebugDay));
        foreach (var day in Enum.GetValues<DayOfWeek>()) _notifications.Cancel(IdOf((int)day));
    }

    public void ClearBadges() { }

    public void Diagnostic() { }

    public bool ConfirmScheduled() => true;

    static int IdOf(int day) => TextHash.Of($"retention_day_{day}");

    void Send(int day, RetentionNotification note, ExecuteMode mode, TimeSpan delay, TimeSpan interval) =>
        _notifications.Send(new Notification(IdOf(day), note.title, note.message)
        {
            Delay = delay,
            Mode = mode,
            Repeat = true,
            RepeatInterval = interval,
            SmallIcon = icon,
            LargeIcon = note.icon,
            Vibrate = false,
            Multiline = true,
        });
}

/// <summary>The host of a platform that has no notifications: using it is a mistake.</summary>
public sealed class DummyNoteHost : INotificationHost
{
    public void Schedule(DayOfWeek day, RetentionNotification note, DateTime date) => throw new NotImplementedException();

    public void ScheduleDebug(RetentionNotification note) => throw new NotImplementedException();

    public void ClearBadges() => throw new NotImplementedException();

    public void CancelAll() => throw new NotImplementedException();

    public void Diagnostic() => throw new NotImplementedException();

    public bool ConfirmScheduled() => throw new NotImplementedException();
}
