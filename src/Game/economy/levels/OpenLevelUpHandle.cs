namespace Garnolt.Game;

/// <summary>The level-up dialog is opening.</summary>
public delegate void OpenLevelUpHandle();
