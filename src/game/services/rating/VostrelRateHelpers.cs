/*
 * Decides whether the player may be asked for a rating, and keeps what that depends on in stored
 * preferences. CheckConditions notes the time of the first check and then lets Judge return the
 * first rule that fails. The dialogs report back through MarkShown, Reject, Rate and Review, whose
 * stored marks make later checks fail.
 */
namespace Vostrel;

/// <summary>The round numbers head their groups, and are never returned.</summary>
public enum RateReadiness
{
    /// <summary>
    /// The numbers are compared, not just the names: SimpleRateController turns away whatever is
    /// above MinorFailures, so Ready must stay below it.
    /// </summary>
    Ready = 0,
    MinorFailures = 100,
    FailPostponed = 101,
    MediumFailures = 200,
    FailLaunchTime = 201,
    FailInstallTime = 202,
    FailSessionCount = 203,
    FailNetwork = 204,
    PermanentFailures = 300,
    FailRejected = 301,
    FailRated = 302,
}

/// <summary>The rules and the memory that both rating dialogs share. Every write is saved at once.</summary>
public static class VostrelRateHelpers
{
    const string SessionsKey = "vostrel_rate_sessions";
    const string RejectedKey = "vostrel_rate_reject";
    const string RatedKey = "vostrel_rate_rated";
    const string LastShowKey = "vostrel_rate_last";
    const string FirstCheckKey = "vostrel_rate_first_check";

    public static bool HasNativeRate => false;

    public static int SessionCount
    {
        get => KeyValueStore.GetInt(SessionsKey);
        set => Store(KeyValueStore.SetInt, SessionsKey, value);
    }

    public static bool IsRejected
    {
        get => PlayerPrefsX.GetBool(RejectedKey);
        set => Store(PlayerPrefsX.SetBool, RejectedKey, value);
    }

    public static bool IsRated
    {
        get => PlayerPrefsX.GetBool(RatedKey);
        set => Store(PlayerPrefsX.SetBool, RatedKey, value);
    }

    public static DateTime? LastShow
    {
        get => VostrelPrefs.Default.GetPastTime(LastShowKey);
        set => Store(PlayerPrefsX.SetDateTime, LastShowKey, value);
    }

    public static DateTime? FirstCheck
    {
        get => VostrelPrefs.Default.GetPastTime(FirstCheckKey);
        set => Store(PlayerPrefsX.SetDateTime, FirstCheckKey, value);
    }

    public static RateReadiness CheckConditions(RateConfig settings)
    {
        // Keeps an earlier time and otherwise stores the present one. It must come before Judge,
        // which measures the install wait from it: on a first check with the default 24 hours,
        // that rule can't pass yet.
        FirstCheck = FirstCheck ?? Clock.UtcNow;
        Log.Info("Check Rate Conditions");
        var (readiness, verdict) = Judge(settings);
        Log.Info(verdict);
        return readiness;
    }

    public static void CountSession() => SessionCount++;

    public static void MarkShown() => LastShow = Clock.UtcNow;

    public static void RecordRating() => IsRated = true;

    public static void Reject()
    {
        Log.Info("Reject review forever");
        Note("rate_reject");
        IsRejected = true;
    }

    /// <summary>
    /// The answer is stored before the link is opened, so the player counts as rated even when
    /// there is no store page to show.
    /// </summary>
    public static void Review(RateConfig settings)
    {
        Note("review", "has_reviewed");
        IsRated = true;
        if (settings.RateUrl is { } page) Device.Links.Open(page);
    }

    /// <summary>
    /// Ends in Review by way of GoToRateUrl, so one rating sends both the "rate" and the "review"
    /// event and sets both user properties.
    /// </summary>
    public static void Rate(RateConfig settings)
    {
        Note("rate", "has_rated");
        IsRated = true;
        GoToRateUrl(settings);
    }

    public static void GoToRateUrl(RateConfig settings)
    {
        Log.Info("Opening store URL for review!");
        Review(settings);
    }

    public static string? GetStoreUrl(int iTunesAppId, string googlePlayMarketAppBundleId) =>
        StoreLinks.Details(googlePlayMarketAppBundleId);

    /// <summary>Sends an event and sets a user property, which by default has the event's name.</summary>
    internal static void Note(string name, string? property = null) =>
        Tracking.Instance.Track(name).SetUserProperty(property ?? name, true);

    /// <summary>
    /// The first failure wins, so the order decides which reason is reported: a player who refused
    /// and is also offline gets FailRejected, not FailNetwork.
    /// </summary>
    static (RateReadiness, string) Judge(RateConfig settings)
    {
        if (IsRejected) return (RateReadiness.FailRejected, "Reject: User rejected rating");
        if (IsRated) return (RateReadiness.FailRated, "Reject: User already rated");
        if (!Device.Network.IsReachable) return (RateReadiness.FailNetwork, "Reject: No internet");
        // GameTime is divided by 3600 to compare in hours, so the default of 0.1 means about 360
        // seconds of play.
        if (settings.HoursAfterLaunch > Clock.GameTime / 3600) return (RateReadiness.FailLaunchTime, "Reject: Hours after launch");
        if (IsWithin(settings.HoursAfterPostpone, LastShow)) return (RateReadiness.FailPostponed, "Reject: Postponed.");
        if (IsWithin(settings.HoursAfterInstall, FirstCheck)) return (RateReadiness.FailInstallTime, "Reject: Hours after install");
        if (settings.MinSessionCount > 0 && SessionCount < settings.MinSessionCount)
            return (RateReadiness.FailSessionCount, "Reject: Session Count");
        return (RateReadiness.Ready, "Accept Rating!");
    }

    /// <summary>
    /// A missing time makes the comparison false, so a dialog that was never shown doesn't hold
    /// back the next. With 72 hours, a showing 71 hours ago still blocks and one exactly 72 hours
    /// ago doesn't.
    /// </summary>
    static bool IsWithin(float hours, DateTime? since) => hours > 0 && (Clock.UtcNow - since)?.TotalHours < hours;

    static void Store<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        KeyValueStore.Save();
    }
}
