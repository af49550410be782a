namespace Garnolt.LocalServices;

/// <summary>A connection that is whatever it is told to be. Services on this machine need no network, so by default it is up.</summary>
public sealed class FixedNetworkStatus : INetworkStatus
{
    public Reachability Reachability { get; set; } = Reachability.ByLocalNetwork;
}
