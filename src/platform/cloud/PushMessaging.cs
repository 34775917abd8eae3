namespace Drovanite.Phone;

public interface IPushMessaging
{
    /// <summary>Carries this device's registration token, which is a secret.</summary>
    event Action<string>? TokenReceived;

    void RequestPermission();

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}

/// <summary>Grants the permission and keeps the topics. No message ever arrives.</summary>
public sealed class LocalPushMessaging : StandIn, IPushMessaging
{
    readonly HashSet<string> _topics = [];

    public event Action<string>? TokenReceived;

    public bool IsPermitted { get; private set; }
    public IReadOnlySet<string> Topics => _topics;

    public void RequestPermission() => Later(() =>
    {
        IsPermitted = Failure is null;
        if (IsPermitted) TokenReceived?.Invoke(Identifiers.Create());
    });

    public void Subscribe(string topic) => _topics.Add(topic);

    public void Unsubscribe(string topic) => _topics.Remove(topic);
}
