namespace Drovanite.Phone;

/// <summary>Anonymous cloud sign-in. Its tasks complete, and its event is raised, on a worker thread.</summary>
public interface IAuthentication
{
    event Action? IdTokenChanged;

    ICloudUser? CurrentUser { get; }

    Task<ICloudUser> SignInAnonymouslyAsync();
}

public interface ICloudUser
{
    string UserId { get; }

    /// <summary>The identifier token, which is a secret.</summary>
    Task<string> TokenAsync(bool forceRefresh);
}

/// <summary>Keeps the user's id on disk, so a later run starts signed in. A token is "id.nonce" and lives only in memory.</summary>
public sealed class LocalAuthentication : StandIn, IAuthentication
{
    readonly string _path = Device.PathOf("user-id.txt");

    public LocalAuthentication()
    {
        if (DeviceFiles.Read(_path)?.Trim() is not { } id) return;
        if (Identifiers.IsValid(id)) CurrentUser = new User(this, id);
        else DeviceFiles.KeepDamaged(_path);
    }

    public event Action? IdTokenChanged;

    public ICloudUser? CurrentUser { get; private set; }

    public Task<ICloudUser> SignInAnonymouslyAsync() => Answer(() => CurrentUser ?? SignUp());

    User SignUp()
    {
        var user = new User(this, Identifiers.Create());
        DeviceFiles.Write(_path, user.UserId);
        CurrentUser = user;
        Log.Guard(IdTokenChanged);
        return user;
    }

    sealed class User(LocalAuthentication service, string id) : ICloudUser
    {
        string _nonce = Identifiers.Create();

        public string UserId => id;

        public Task<string> TokenAsync(bool forceRefresh) => service.Answer(() =>
        {
            if (forceRefresh)
            {
                _nonce = Identifiers.Create();
                Log.Guard(service.IdTokenChanged);
            }

            return $"{id}.{_nonce}";
        });
    }
}
