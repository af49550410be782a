using System.Net.NetworkInformation;

namespace Garnolt.LocalServices;

/// <summary>The machine's real connection. A desktop does not tell carrier data from any other network.</summary>
public sealed class DeviceNetworkStatus : INetworkStatus
{
    public Reachability Reachability => NetworkInterface.GetIsNetworkAvailable() ? Reachability.ByLocalNetwork : Reachability.NotReachable;
}
