namespace Drovanite.Phone;

public interface ISocialNetwork
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }

    void FetchDeferredAppLinkData();

    /// <summary>Calls back on the main thread when the initialisation has ended, well or badly.</summary>
    void Init(Action completed);

    void ActivateApp();
}

public sealed class LocalSocialNetwork : StandIn, ISocialNetwork
{
    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn => false;
    public bool IsActivated { get; private set; }

    /// <summary>No link led to this installation, so there is nothing to fetch.</summary>
    public void FetchDeferredAppLinkData() { }

    public void Init(Action completed) => Later(() =>
    {
        IsInitialised = Failure is null;
        completed();
    });

    public void ActivateApp() => IsActivated = IsInitialised;
}
