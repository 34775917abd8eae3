/*
 * Tracks the social login in three flags, from which State is derived. Init copies the network's
 * own status once it is ready, Login and LogOut change the flags, and each path ends in PingState,
 * which queues the event for listeners such as FbLogin.
 */
namespace Game;

public enum SocialConnectionState { Unsupported, Uninitialized, Initialized, Connecting, Connected }

/// <summary>The state of the social login. It has nothing to do with the anonymous cloud sign-in.</summary>
public sealed class LoginHelper
{
    static readonly RunLocal<LoginHelper> Current = new(() => new LoginHelper());

    /// <summary>Raised on the main thread, at the dispatcher's next turn after a change.</summary>
    public event EventHandler<SocialConnectionState>? OnStateChange;

    public static LoginHelper Instance => Current.Value;
    public static IReadOnlyList<string> Perms => ["public_profile", "user_friends"];

    public bool Pending { get; private set; }
    public bool Initialized { get; private set; }
    public bool LoggedIn { get; private set; }

    /// <summary>
    /// The order of the arms matters: Pending outranks LoggedIn, so a player who logs in again
    /// shows as Connecting until the answer comes.
    /// </summary>
    public SocialConnectionState State => this switch
    {
        { Initialized: false } => SocialConnectionState.Uninitialized,
        { Pending: true } => SocialConnectionState.Connecting,
        { LoggedIn: true } => SocialConnectionState.Connected,
        _ => SocialConnectionState.Initialized,
    };

    public void Init()
    {
        if (Device.Social.IsInitialised) OnNetworkReady();
        else GameInit.OnFacebookInit += (_, _) => OnNetworkReady();
    }

    public void Login()
    {
        Tracking.Instance.Track("social_facebook").SetUserProperty("facebook", true);
        // Set before the request goes out, so that an answer arriving at once can still clear it.
        Pending = true;
        PingState();
        Log.Info("Facebook Logging In");
        Device.Social.LogInWithReadPermissions(Perms, OnLoginAnswered);
    }

    public void LogOut()
    {
        if (Device.Social.IsInitialised) Device.Social.LogOut();
        LoggedIn = Pending = false;
        PingState();
    }

    public void PingState()
    {
        Tracking.Record("Facebook Pinging Login State");
        // State is read when the queued action runs. Two changes before the dispatcher's turn
        // therefore raise the event twice, both times with the final state.
        Objects.Enqueue(() => OnStateChange?.Invoke(this, State));
    }

    void OnNetworkReady()
    {
        Initialized = Device.Social.IsInitialised;
        LoggedIn = Device.Social.IsLoggedIn;
        PingState();
    }

    void OnLoginAnswered(LoginResult result)
    {
        Pending = false;
        // A missing error alone doesn't count as success: the network must also report the player
        // as logged in.
        if (string.IsNullOrEmpty(result.Error) && Device.Social.IsLoggedIn)
        {
            Log.Info("Facebook Logged In. Linking.");
            Log.Info("Facebook Linked to Firebase");
            LoggedIn = true;
            Log.Info("Invoke Facebook login callbacks");
        }
        else
        {
            Log.Info("Facebook Login Failed");
        }

        PingState();
    }
}
