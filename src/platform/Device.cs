/*
 * Holds the run's phone services in static slots, one RunLocal each, behind properties that
 * callers read. A slot is given a function that builds its local service, so no service is built
 * as part of setting up these fields. Properties that return by ref expose the slot's value
 * itself, which is how a replacement is put in by plain assignment.
 */
namespace Drovanite.Phone;

/// <summary>
/// What a phone would supply, for the current run. Each service is its local stand-in unless the host or a test
/// puts another in its place before the run starts.
/// </summary>
public static class Device
{
    /// <summary>
    /// Needs a current run, since PathOf takes the folder from Run.Current. Calling it inside the
    /// function keeps that need out of the class's static initialisation.
    /// </summary>
    static readonly RunLocal<DeviceSettings> SettingsSlot = new(() => DeviceSettings.Read(PathOf(DeviceSettings.FileName)));
    static readonly RunLocal<ICloud> CloudSlot = new(() => new LocalCloud());
    static readonly RunLocal<IRemoteConfig> RemoteConfigSlot = new(() => new LocalRemoteConfig());
    static readonly RunLocal<IPushMessaging> PushSlot = new(() => new LocalPushMessaging());
    static readonly RunLocal<IAuthentication> AuthSlot = new(() => new LocalAuthentication());
    /// <summary>
    /// Three slots share one interface, so each can be replaced without touching the others. The
    /// name passed to LocalAnalytics is the only difference between the three defaults.
    /// </summary>
    static readonly RunLocal<IAnalytics> EngineAnalyticsSlot = new(() => new LocalAnalytics("engine"));
    static readonly RunLocal<IAnalytics> CloudAnalyticsSlot = new(() => new LocalAnalytics("cloud"));
    static readonly RunLocal<IAnalytics> SocialAnalyticsSlot = new(() => new LocalAnalytics("social"));
    static readonly RunLocal<ISocialNetwork> SocialSlot = new(() => new LocalSocialNetwork());
    static readonly RunLocal<LocalLeaderboard> LeaderboardSlot = new(() => new LocalLeaderboard());
    static readonly RunLocal<IAdMediation> AdsSlot = new(() => new LocalAdMediation());
    static readonly RunLocal<IDialogs> DialogsSlot = new(() => new WindowDialogs());
    static readonly RunLocal<Links> LinksSlot = new(() => new Links());
    static readonly RunLocal<Reachability> NetworkSlot = new(() => new Reachability());
    static readonly RunLocal<INotifications> NotificationsSlot = new(() => new LocalNotifications());

    /// <exception cref="SettingsException">The settings file is there but can't be used.</exception>
    public static ref DeviceSettings Settings => ref SettingsSlot.Value;

    public static ref ICloud Cloud => ref CloudSlot.Value;
    public static ref IRemoteConfig RemoteConfig => ref RemoteConfigSlot.Value;
    public static ref IPushMessaging Push => ref PushSlot.Value;
    public static ref IAuthentication Auth => ref AuthSlot.Value;
    public static ref IAnalytics EngineAnalytics => ref EngineAnalyticsSlot.Value;
    public static ref IAnalytics CloudAnalytics => ref CloudAnalyticsSlot.Value;
    public static ref IAnalytics SocialAnalytics => ref SocialAnalyticsSlot.Value;
    public static ref ISocialNetwork Social => ref SocialSlot.Value;
    public static ref IAdMediation Ads => ref AdsSlot.Value;
    public static ref IDialogs Dialogs => ref DialogsSlot.Value;
    public static ref INotifications Notifications => ref NotificationsSlot.Value;
    /// <summary>
    /// This and the next two return the object and not a ref, so callers can use it but can't
    /// assign another in its place.
    /// </summary>
    public static LocalLeaderboard Leaderboard => LeaderboardSlot.Value;
    public static Links Links => LinksSlot.Value;
    public static Reachability Network => NetworkSlot.Value;

    /// <summary>The path of a file in the run's data folder.</summary>
    public static string PathOf(string fileName) => Path.Combine(Run.Current.DataDirectory, fileName);
}
