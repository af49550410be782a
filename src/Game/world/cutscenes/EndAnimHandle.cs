namespace Garnolt.Game;

/// <summary>Told that a cut-scene has ended, and how many gift boxes are to fall.</summary>
public delegate void EndAnimHandle(int numBox);
