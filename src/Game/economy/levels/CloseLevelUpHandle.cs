namespace Garnolt.Game;

/// <summary>The level-up dialog has closed.</summary>
public delegate void CloseLevelUpHandle();
