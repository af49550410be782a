namespace Garnolt.Game;

/// <summary>An offer of the time tab has been bought.</summary>
public delegate void BuyTimeSunHandle();
