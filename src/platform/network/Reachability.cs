namespace Drovanite.Phone;

/// <summary>Whether the device is on a network at all. Nothing is sent to find out.</summary>
public sealed class Reachability
{
    /// <summary>Installed by the host. Without one, the device counts as connected.</summary>
    public Func<bool>? Probe { get; set; }

    public bool IsReachable => Probe?.Invoke() ?? true;
}
