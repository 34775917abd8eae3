namespace Vostrel;

/// <summary>Anonymous cloud sign-in. It gets ready on first use, or else when the cloud does.</summary>
public static class VostrelAuth
{
    static readonly RunLocal<Front> Current = new(() => new Front());

    /// <summary>Raised on whichever thread the cloud reports on, and once when the front gets ready.</summary>
    public static event EventHandler? IdTokenChanged
    {
        add => Current.Value.TokenChanged += value;
        remove => Current.Value.TokenChanged -= value;
    }

    public static bool IsReady => Current.Value.IsReady;
    public static IAuthentication? Auth => IsReady ? Device.Auth : null;
    public static ICloudUser? CurrentUser => Auth?.CurrentUser;

    public static void Init() => Current.Value.Init();

    public static Task<ICloudUser> SignInAnonymouslyAsync()
    {
        Init();
        return Auth?.SignInAnonymouslyAsync() ?? Task.FromException<ICloudUser>(new InvalidOperationException("Firebase not ready"));
    }

    sealed class Front
    {
        public Front()
        {
            if (GameInit.FirebaseReady) Init();
            else GameInit.OnFirebaseInit += (_, _) => Init();
        }

        public event EventHandler? TokenChanged;

        public bool IsReady { get; private set; }

        public void Init()
        {
            if (IsReady || !GameInit.FirebaseReady) return;
            IsReady = true;
            Device.Auth.IdTokenChanged += Raise;
            Raise();
        }

        void Raise() => Objects.Invoke(TokenChanged);
    }
}
