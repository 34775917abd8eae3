namespace Drovanite.Phone;

/// <summary>One profile on this device, named in the settings. It stays logged in from run to run.</summary>
public sealed class LocalSocialNetwork : StandIn, ISocialNetwork
{
    const string DefaultName = "Player";

    readonly string _path = Device.PathOf("social-profile.json");
    Account _account = new();

    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn => _account.loggedIn;
    public bool IsActivated { get; private set; }

    /// <summary>The ids of the profile's friends.</summary>
    public List<string> Friends { get; } = [];

    public string? PictureAddress { get; set; }

    static string Name => Device.Settings.SocialName ?? DefaultName;

    /// <summary>No link led to this installation, so there is nothing to fetch.</summary>
    public void FetchDeferredAppLinkData() { }

    public void Init(Action completed) => Later(() =>
    {
        IsInitialised = Failure is null;
        if (IsInitialised) Restore();
        completed();
    });

    public void ActivateApp() => IsActivated = IsInitialised;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> completed) =>
        Device.Dialogs.Show(new LoginSheet(Name, accepted => Later(() =>
        {
            if (accepted && Failure is null) SetLoggedIn(true);
            completed(new LoginResult(Failure));
        })));

    public void LogOut() => SetLoggedIn(false);

    /// <summary>Unless it is made slow it answers at once: the game also asks as it pauses and quits, when no frame follows.</summary>
    public void Query(string query, Action<GraphResult> completed)
    {
        if (Delay == TimeSpan.Zero) completed(Read(query));
        else Later(() => completed(Read(query)));
    }

    static Dictionary<string, object?> Table(string key, object? value) => new() { [key] = value };

    GraphResult Read(string query) => query.Split('?')[0] switch
    {
        _ when Failure is not null => new(null, Failure),
        _ when !IsLoggedIn => new(null, "Nobody is logged in."),
        "me" => new(new() { ["id"] = _account.id, ["name"] = Name, ["picture"] = Table("data", Table("url", PictureAddress)) }),
        "me/friends" => new(Table("data", Friends.ConvertAll<object?>(id => Table("id", id)))),
        _ => new(null, $"Unknown query: {query}"),
    };

    void Restore()
    {
        List<string> faults = [];
        _account = RecordJson.Salvage<Account>(DeviceFiles.Read(_path), faults) ?? _account;
        if (faults.Count == 0) return;
        DeviceFiles.KeepDamaged(_path);
        SetLoggedIn(IsLoggedIn);
    }

    void SetLoggedIn(bool loggedIn)
    {
        _account.loggedIn = loggedIn;
        DeviceFiles.Write(_path, RecordJson.Write(_account));
    }

    sealed class Account
    {
        public string id = Identifiers.Create();
        public bool loggedIn;
    }
}
