using System.Net.NetworkInformation;

namespace Drovanite.Desktop;

/// <summary>Asking the system about its network can take longer than a frame, so each answer is that of the look before.</summary>
sealed class NetworkWatch
{
    volatile bool _connected = true;

    public NetworkWatch() => Look();

    public bool IsConnected()
    {
        Look();
        return _connected;
    }

    void Look() => Task.Run(() => _connected = NetworkInterface.GetIsNetworkAvailable());
}
