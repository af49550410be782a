namespace Garnolt.Game;

/// <summary>A timed boost has started or ended.</summary>
public delegate void BoostOnOffHandle();
