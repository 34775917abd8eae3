/*
 * Opens or shuts with a remote boolean, using defaultValue as the fallback, and asks for a new
 * check when remote configuration arrives.
 */
namespace Game;

/// <summary>Follows a remote flag.</summary>
public sealed class RemoteGate : ActiveGate
{
    public required string key;
    public bool defaultValue;

    /// <summary>Keeps it open for developers whatever the flag says.</summary>
    public bool enableInDebug = true;

    public bool listen = true;

    public override bool? Check() => (enableInDebug && VostrelRemote.IsDeveloper()) || VostrelRemote.BoolValue(key, defaultValue);

    public override void Register(ActiveManager manager)
    {
        base.Register(manager);
        VostrelRemote.OnRemoteConfig += OnRemoteConfig;
    }

    /// <summary>
    /// Must undo the subscription made in Register, or the static event would go on calling this
    /// gate.
    /// </summary>
    public override void Unregister() => VostrelRemote.OnRemoteConfig -= OnRemoteConfig;

    void OnRemoteConfig(object? sender, EventArgs args)
    {
        if (listen) RequestCheck();
    }
}
