namespace Garnolt.Game;

/// <summary>A timed boost has run out.</summary>
public delegate void BoostUnactiveHandle(BoostID id);
