namespace Garnolt.Game;

/// <summary>The way in which the device reaches a network, if it does.</summary>
public enum Reachability { NotReachable, ByCarrierData, ByLocalNetwork }
