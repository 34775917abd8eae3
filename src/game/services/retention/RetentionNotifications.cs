/*
 * Keeps a weekly set of local reminders scheduled on the device. Init is the way in: it binds the
 * remote switch, creates the host, and then either cancels everything or schedules the week if the
 * stored flag doesn't show that this was done. The host methods log or pass calls on to the inner
 * host, and do no scheduling until Init has created it.
 */
namespace Vostrel;

/// <summary>A reminder for each day of the week. The week is scheduled once an installation, and then repeats by itself.</summary>
public sealed class RetentionNotifications : Singleton<RetentionNotifications>, INotificationHost
{
    const string ConfiguredKey = "retention_push_configured_v3";

    /// <summary>Hours after local midnight.</summary>
    public float timeOfDay = 8;

    public NotificationIcon icon = NotificationIcon.Wrench;

    /// <summary>Schedules the week at every start, and adds a note that comes every half minute.</summary>
    public bool debugMode;

    /// <summary>Start with Sunday, seven total.</summary>
    public List<RetentionNotification> weekOfNotifications = [];

    [RemoteField("enable_retention_notifications")] bool _remoteEnabled = true;
    INotificationHost? _host;
    bool _init;

    /// <summary>
    /// Outlives the run and is saved on each write, so a later start can skip the scheduling.
    /// </summary>
    public bool Configured
    {
        get => VostrelPrefs.Default.GetBool(ConfiguredKey);
        private set
        {
            VostrelPrefs.Default.SetBool(ConfiguredKey, value);
            VostrelPrefs.Default.Save();
        }
    }

    public bool Enabled => debugMode || _remoteEnabled || VostrelRemote.IsDeveloper();

    /// <summary>Works once a run, so a remote switch that is fetched later acts at the next start.</summary>
    public void Init()
    {
        if (!Run.Current.IsPlaying || _init) return;
        // Set before the switch is looked at, so a run that finds the reminders disabled doesn't
        // try again.
        _init = true;
        this.BindRemoteConfig();
        _remoteEnabled |= VostrelRemote.IsDeveloper();
        _host ??= new AndroidSimpleNotificationHost(icon);
        ClearBadges();
        Log.Info("Check Retention Notifications");
        if (!Enabled)
        {
            Log.Info("Retention Notifications not enabled");
            // Without this, turning the reminders back on would find the week marked as done and
            // schedule nothing.
            Configured = false;
            CancelAll();
            return;
        }

        if (!IsStillScheduled()) ScheduleWeek();
        Diagnostic();
    }

    public void Schedule(DayOfWeek day, RetentionNotification note, DateTime date) => _host?.Schedule(day, note, date);

    public void ScheduleDebug(RetentionNotification note) => _host?.ScheduleDebug(note);

    public void ClearBadges()
    {
        Log.Info("Retention: Clear Badges");
        _host?.ClearBadges();
    }

    public void CancelAll()
    {
        Log.Info("Retention: Cancel All");
        _host?.CancelAll();
    }

    public void Diagnostic()
    {
        Log.Info("Retention: Running diagnostic");
        _host?.Diagnostic();
    }

    public bool ConfirmScheduled() => _host?.ConfirmScheduled() ?? true;

    /// <summary>
    /// The editor and debug mode schedule afresh at each start, whatever the flag says.
    /// </summary>
    bool IsStillScheduled()
    {
        if (Run.Current.IsEditor || !Configured || debugMode) return false;
        Log.Info("Retention Notifications already configured");
        if (ConfirmScheduled()) return true;
        Log.Info("Retention Notifications NOT confirmed. Re-running");
        return false;
    }

    void ScheduleWeek()
    {
        Configured = true;
        // The position in the list is cast to a weekday, and only 0 to 6 name one.
        if (weekOfNotifications.Count > 7) throw new InvalidOperationException("Must specify at most 7 notifications");
        Log.Info("Configuring Retention Notifications");
        // Clears the earlier week first, so days that a shorter list no longer covers don't keep
        // their old reminders.
        CancelAll();
        foreach (var (index, note) in weekOfNotifications.Index())
        {
            // Index 0 is Sunday, so a list of three covers Sunday to Tuesday and leaves the other
            // days without a reminder.
            var day = (DayOfWeek)index;
            // Fractions work too: 8.5 means half past eight.
            var date = day.GetNext().AddHours(timeOfDay);
            Log.Info($"Retention: Schedule note {index} for {date}");
            Schedule(day, note, date);
        }

        Log.Info("Retention: Check debug mode");
        if (!debugMode || weekOfNotifications is not [var first, ..]) return;
        Log.Info("Retention: Schedule debug note");
        ScheduleDebug(first);
    }
}
