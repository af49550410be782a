namespace Garnolt.Game;

/// <summary>A timed boost was started.</summary>
public delegate void BoostActiveHandle(BoostID id);
