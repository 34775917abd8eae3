using System.Text;

namespace Drovanite.Phone;

/// <summary>Static is no value at all; default is one built into the application; remote is one that was fetched.</summary>
public enum ValueSource { Static, Default, Remote }

/// <summary>One answer of the remote configuration. The default value is the one that is not present.</summary>
public readonly struct RemoteValue(byte[] bytes, ValueSource source)
{
    public byte[] Bytes => bytes ?? [];
    public ValueSource Source => source;
    public bool IsPresent => source != ValueSource.Static;
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static RemoteValue Fetched(string text) => new(Encoding.UTF8.GetBytes(text), ValueSource.Remote);
}

public interface IRemoteConfig
{
    bool IsDeveloperMode { get; set; }

    /// <summary>Answers from the values last activated, in this run or an earlier one.</summary>
    /// <exception cref="InvalidOperationException">The client is not initialised, or refuses the request.</exception>
    RemoteValue GetValue(string key);

    /// <summary>Completes on a worker thread. Values younger than the lifetime are not fetched again.</summary>
    Task FetchAsync(TimeSpan cacheLifetime);

    /// <summary>Puts the fetched values in force. Any thread may call it.</summary>
    void ActivateFetched();
}
