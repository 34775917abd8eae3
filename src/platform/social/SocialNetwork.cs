namespace Drovanite.Phone;

public interface ISocialNetwork
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }

    void FetchDeferredAppLinkData();

    /// <summary>Calls back on the main thread when the initialisation has ended, well or badly.</summary>
    void Init(Action completed);

    void ActivateApp();

    /// <summary>A login that the player cancels ends without an error, and not logged in.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> completed);

    void LogOut();

    /// <summary>Reads from the network's graph of people.</summary>
    void Query(string query, Action<GraphResult> completed);
}

public sealed record LoginResult(string? Error = null);

/// <param name="ResultDictionary">Objects are dictionaries and arrays are lists, as <see cref="LooseJson"/> makes them.</param>
public sealed record GraphResult(Dictionary<string, object?>? ResultDictionary, string? Error = null);
