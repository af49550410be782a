namespace Garnolt.Game;

/// <summary>What the device knows of its connection, without sending anything.</summary>
public interface INetworkStatus
{
    Reachability Reachability { get; }
}
