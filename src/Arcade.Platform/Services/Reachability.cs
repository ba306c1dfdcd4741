using System.Net.NetworkInformation;

namespace Arcade.Platform;

/// <summary>Whether the device has a network it could reach the internet through.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}

/// <summary>
/// Asks the operating system whether any network interface other than loopback is up. The menu
/// asks every frame, so the answer is kept for a couple of seconds.
/// </summary>
// The operating system is asked in real time, whatever the game clock says, so this service keeps
// its own stopwatch.
#pragma warning disable RS0030
public sealed class SystemNetworkStatus : INetworkStatus
{
    private static readonly TimeSpan KeepAnswer = TimeSpan.FromSeconds(2);
    private readonly System.Diagnostics.Stopwatch sinceAsked = new();
    private bool reachable;

    public bool IsReachable
    {
        get
        {
            if (!sinceAsked.IsRunning || sinceAsked.Elapsed > KeepAnswer)
            {
                reachable = Ask();
                sinceAsked.Restart();
            }

            return reachable;
        }
    }

    private static bool Ask()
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

/// <summary>A network status a test sets by hand.</summary>
public sealed class FixedNetworkStatus(bool reachable) : INetworkStatus
{
    public bool IsReachable { get; set; } = reachable;
}
#pragma warning restore RS0030
