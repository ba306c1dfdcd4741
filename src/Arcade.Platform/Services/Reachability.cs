using System.Net.NetworkInformation;

namespace Arcade.Platform;

/// <summary>Whether the device has a network it could reach the internet through.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}

/// <summary>Asks the operating system whether any network interface other than loopback is up.</summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                    n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }
}

/// <summary>A network status a test sets by hand.</summary>
public sealed class FixedNetworkStatus(bool reachable) : INetworkStatus
{
    public bool IsReachable { get; set; } = reachable;
}
