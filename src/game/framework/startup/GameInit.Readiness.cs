namespace Vostrel;

public partial class GameInit
{
    static readonly RunLocal<Readiness> Services = new(() => new Readiness());

    /// <summary>Raised once, on the main thread, when the cloud is ready. The remote values have not arrived by then.</summary>
    public static event EventHandler? OnFirebaseInit
    {
        add => Services.Value.CloudStarted += value;
        remove => Services.Value.CloudStarted -= value;
    }

    /// <summary>Raised once, on the main thread, when the social network's initialisation has ended.</summary>
    public static event EventHandler? OnFacebookInit
    {
        add => Services.Value.SocialStarted += value;
        remove => Services.Value.SocialStarted -= value;
    }

    /// <summary>Whether the cloud services may be used. Start-up sets it once, from a worker thread; any thread may read it.</summary>
    public static bool FirebaseReady
    {
        get => Services.Value.CloudReady;
        set => Services.Value.CloudReady = value;
    }

    sealed class Readiness
    {
        public volatile bool CloudReady;
        public EventHandler? CloudStarted;
        public EventHandler? SocialStarted;
    }
}
