using System.Net.Http.Headers;
using Game.Screens.Rank.DataV2;

namespace Game.Screens.Rank;

/// <summary>The game's link to the leaderboard service. The leaderboards are available exactly while its object is active.</summary>
/// <remarks>It comes late in the order, so that the others have saved before it waits for the last upload.</remarks>
[ExecutionOrder(1000)]
public sealed class RankController : PermanentV2<RankController>
{
    const int MostReplyBytes = 1 << 20;

    /// <summary>How long a closing game stays for its last upload.</summary>
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(1.5);

    /// <summary>Ends in "leaderboards/". With none, the standings are kept on the device.</summary>
    public string? serviceAddress;

    /// <summary>Makes an editor run use <see cref="emulatorAddress"/>.</summary>
    public bool localServer;

    public string? emulatorAddress;

    /// <summary>Time in seconds before a refetch can be done.</summary>
    public float freshness = 60;

    [RemoteField("rank_honorific_hash_suffix")] public string honorificHashSuffix = "";
    [RemoteField("rank_avatar_hash_suffix")] public string avatarHashSuffix = "";
    public required IReadOnlyList<Sprite> placeholders;
    public IReadOnlyList<string> honorifics = ["Honcho", "Boss", "Chief", "Driver", "Wheelman"];

    volatile ICloudUser? _user;
    volatile string? _token;
    volatile HttpClient? _client;

    /// <summary>The standings on show are stale. Raised on the main thread.</summary>
    public event EventHandler? onInvalidate;

    /// <summary>Raised each time the object is enabled.</summary>
    public Signal onActive { get; } = new();

    public bool IsReady => _client is not null;

    internal HttpClient? Client => _client;

    public override void Register()
    {
        base.Register();
        if (!Valid) return;
        this.BindRemoteConfig();
        localServer &= Run.Current.IsEditor;
    }

    /// <summary>Null while the client is not ready.</summary>
    public Task<ScoreDownloads>? Upload(bool andGet) => _client is { } client ? RankFetchers.Upload(client, andGet) : null;

    public async Task<string> RefreshToken()
    {
        var answer = _user?.TokenAsync(forceRefresh: true) ?? throw new InvalidOperationException("Not Logged In");
        await ((Task)answer).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        OnToken(answer, forced: true);
        return await answer;
    }

    public void Init(string token)
    {
        BuildClient(token);
        if (Device.Social.IsLoggedIn) Objects.OnMain(Invalidate);
    }

    public void ForceAvailable()
    {
        VostrelRemote.ForceValue("ranking_social_v2", true);
        VostrelRemote.ForceValue("ranking_nightdrive_v2", true);
        Get<ActiveManager>()?.RemoveAll();
        SceneObject.SetActive(true);
    }

    protected override void OnEnabled() => onActive.Invoke();

    protected override void OnStart()
    {
        if (VostrelAuth.CurrentUser is { } user) FetchToken(user);
        else VostrelAuth.SignInAnonymouslyAsync().ContinueOnMain(OnSignIn);
        LoginHelper.Instance.OnStateChange += OnSocialState;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveScores();
    }

    protected override void OnAppQuit()
    {
        if (SaveScores() is { } upload) Task.WaitAny([upload], QuitGrace);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!Valid) return;
        _user = null;
        LoginHelper.Instance.OnStateChange -= OnSocialState;
    }

    static HttpClient? CreateClient(string? address)
    {
        if (address is null) return Device.Leaderboard.CreateClient();
        if (!Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out var root) || !Downloads.IsSafe(root))
        {
            Log.Error("Rank: the leaderboard's address must be https, or http on this machine.");
            return null;
        }

        var client = Downloads.CreateClient(MostReplyBytes);
        client.BaseAddress = root;
        return client;
    }

    Task<ScoreDownloads>? SaveScores() =>
        !Run.Current.IsEditor && SceneObject.IsActive && RankScreen.ShouldUpload ? Upload(andGet: false) : null;

    void OnSignIn(Task<ICloudUser> signIn)
    {
        if (!signIn.IsCompletedSuccessfully)
        {
            Log.Error($"Rank: Login Failed: {RankHelpers.ErrorOf(signIn)}");
            return;
        }

        Log.Info("Rank: Login Successful");
        FetchToken(signIn.Result);
    }

    void FetchToken(ICloudUser? user)
    {
        _user = user;
        user?.TokenAsync(forceRefresh: false).WhenEnded(answer => OnToken(answer, forced: false));
    }

    void OnToken(Task<string> answer, bool forced)
    {
        if (!answer.IsCompletedSuccessfully)
        {
            Log.Error($"Rank: Token Failed: {RankHelpers.ErrorOf(answer)}");
            return;
        }

        Log.Info("Rank: Token Successful");
        VostrelAuth.IdTokenChanged -= OnTokenChanged;
        VostrelAuth.IdTokenChanged += OnTokenChanged;

        // A refresh belongs to an upload that is under way. If it, or the notice that echoes it, started another upload,
        // a service that refuses every token would be asked without end.
        if (forced || answer.Result == _token) BuildClient(answer.Result);
        else Init(answer.Result);
    }

    void BuildClient(string token)
    {
        Log.Info("Firebase finished. Init Rank Controller");
        _token = token;
        if (CreateClient(localServer ? emulatorAddress : serviceAddress) is not { } client) return;
        client.DefaultRequestHeaders.Accept.Add(new("application/json"));
        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", token);
        _client = client;
    }

    void OnTokenChanged(object? sender, EventArgs args) => FetchToken(VostrelAuth.CurrentUser);

    void OnSocialState(object? sender, SocialConnectionState state)
    {
        if (state == SocialConnectionState.Connected && IsReady) Invalidate();
    }

    void Invalidate() => onInvalidate.Invoke(this);
}
