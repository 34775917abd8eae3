using System.Text.Json;

namespace Drovanite.Phone;

public sealed record ScheduledNotification(Notification Note, DateTime FirstDue)
{
    /// <summary>Its first showing later than that time, in UTC; the end of the calendar when there is none.</summary>
    public DateTime NextAfter(DateTime time)
    {
        if (FirstDue > time) return FirstDue;
        if (!Note.Repeat || Note.RepeatInterval <= TimeSpan.Zero) return DateTime.MaxValue;
        long left = Note.RepeatInterval.Ticks - (time - FirstDue).Ticks % Note.RepeatInterval.Ticks;
        return time.AddTicks(Math.Min(left, (DateTime.MaxValue - time).Ticks));
    }
}

/// <summary>
/// Keeps the schedule in the data folder, and shows a note as a toast when it falls due while the game runs.
/// Nothing is installed in the system, so those that fall due between runs are never seen.
/// </summary>
public sealed class LocalNotifications : INotifications, IDisposable
{
    public const string FileName = "notifications.json";

    readonly string _path = Device.PathOf(FileName);
    readonly List<ScheduledNotification> _schedule;
    DateTime _checkedUntil = Clock.UtcNow;
    bool _changed;

    public LocalNotifications()
    {
        _schedule = Restore();
        Run.Current.FrameEnded += ShowDue;
        Run.Current.FrameEnded += SaveChanges;
    }

    public IReadOnlyList<ScheduledNotification> Schedule => _schedule;

    public void Send(Notification notification)
    {
        Cancel(notification.Id);
        _schedule.Add(new(notification, Clock.UtcNow + notification.Delay));
        _changed = true;
    }

    public void Cancel(int id) => _changed |= _schedule.RemoveAll(entry => entry.Note.Id == id) > 0;

    public void CancelAll() => _changed |= _schedule.RemoveAll(_ => true) > 0;

    public void Dispose() => SaveChanges();

    /// <summary>Several may have fallen due while the window was minimised. One toast is enough.</summary>
    void ShowDue()
    {
        (var since, _checkedUntil) = (_checkedUntil, Clock.UtcNow);
        foreach (var entry in _schedule)
        {
            if (entry.NextAfter(since) > _checkedUntil) continue;
            Device.Dialogs.Toast($"{entry.Note.Title}\n{entry.Note.Message}");
            return;
        }
    }

    void SaveChanges()
    {
        if (_changed) DeviceFiles.Write(_path, JsonSerializer.Serialize(_schedule));
        _changed = false;
    }

    List<ScheduledNotification> Restore() =>
        DeviceFiles.ReadJson<List<ScheduledNotification>>(_path)?.FindAll(entry => entry is { Note: not null }) ?? [];
}
