/*
 * Starts the game's services and brings their later answers back to the main thread. OnWake sets
 * up the display and starts the cloud check, the social network and the ads. OnDependenciesChecked
 * records whether the cloud is usable and queues StartCloud, which begins the remote fetch and
 * push before it raises the cloud event. OnFetched later puts the fetched values in force and
 * queues their notification. Subclasses join in through the empty virtual methods.
 */
using Buyables;

namespace Vostrel;

/// <summary>Starts everything, once a run. Nothing here waits: the cloud and the social network answer later.</summary>
[ExecutionOrder(-100)]
public partial class GameInit : Permanent<GameInit>
{
    const string DeveloperTopic = "dev/remote";

    /// <summary>Whether the start-up object has had its first frame.</summary>
    public bool Started { get; private set; }

    /// <summary>On the main thread, once the cloud's dependency check has answered.</summary>
    protected virtual void OnFirebase(bool success) { }

    /// <summary>The last step of waking.</summary>
    protected virtual void OnInit() { }

    /// <summary>In the first frame.</summary>
    protected virtual void OnSettled() { }

    protected virtual void OnNewScene(Scene scene, LoadMode mode) { }

    protected override void OnWake()
    {
        base.OnWake();
        // An instance that isn't Valid stops before it subscribes or starts any service;
        // OnFirstFrame makes the same test.
        if (!Valid) return;
        Display.TargetFrameRate = 60;
        Display.KeepAwake = true;
        Objects.Configure();
        BuyableManager.Init();
        SceneDirector.SceneLoaded += OnSceneLoaded;
        Device.Cloud.CheckAndFixDependenciesAsync().WhenEnded(OnDependenciesChecked);
        Device.Social.FetchDeferredAppLinkData();
        Device.Social.Init(OnSocialStarted);
        VostrelAds.Init();
        OnInit();
    }

    protected override void OnFirstFrame()
    {
        if (!Valid) return;
        Started = true;
        OnSettled();
    }

    protected override void OnAppPause(bool paused) => Device.Ads.NotifyPause(paused);

    static void StartRemoteConfig()
    {
        // FirebaseReady is already true here, so this check can go on to the stored flag and the
        // remote version. A developer run then fetches with a cache time of zero, others with
        // CacheHours.
        bool developer = !VostrelRemote.IsProd();
        if (developer) Device.Cloud.LogsVerbosely = true;
        Device.RemoteConfig.IsDeveloperMode = developer;
        Device.RemoteConfig.FetchAsync(developer ? TimeSpan.Zero : TimeSpan.FromHours(VostrelRemote.CacheHours)).WhenEnded(OnFetched);
    }

    static void OnFetched(Task fetch)
    {
        if (fetch.Exception is { } fault)
        {
            Log.Error($"Firebase Remote Config failed. {fault.InnerException?.Message}");
            return;
        }

        // Activation comes before the notification, so that listeners read the new values. A
        // failed fetch returns above and notifies nobody.
        Device.RemoteConfig.ActivateFetched();
        Objects.Enqueue(VostrelRemote.NotifyRemoteConfig);
    }

    static void StartPush()
    {
        Device.Push.RequestPermission();
        // Both branches act, so a device that subscribed as a developer's leaves the topic once it
        // counts as production.
        if (VostrelRemote.IsDeveloper()) Device.Push.Subscribe(DeveloperTopic);
        else Device.Push.Unsubscribe(DeveloperTopic);
        Device.Push.TokenReceived += _ => Log.Info("Received a push registration token.");
    }

    static void OnSocialStarted()
    {
        Log.Info($"Facebook init: {Device.Social.IsInitialised} [authed={Device.Social.IsLoggedIn}]");
        Device.Social.ActivateApp();
        Objects.Invoke(Services.Value.SocialStarted);
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        VostrelAds.CheckReload();
        OnNewScene(scene, mode);
    }

    void OnDependenciesChecked(Task<CloudStatus> check)
    {
        // Result would throw for a failed or cancelled check, so those count as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : CloudStatus.Unavailable;
        bool success = status == CloudStatus.Available;
        if (!success) Log.Error($"Could not resolve all Firebase dependencies: {status}");
        // Set before StartCloud is queued, because IsProd answers true without looking further
        // while this is false.
        FirebaseReady = success;
        Objects.Enqueue(() => StartCloud(success));
    }

    void StartCloud(bool success)
    {
        Log.Info($"Firebase Configuration: {success}");
        if (success)
        {
            StartRemoteConfig();
            StartPush();
            Objects.Invoke(Services.Value.CloudStarted);
        }

        // Runs after a failed check too; on success it comes after the cloud event.
        OnFirebase(success);
    }
}
