namespace Garnolt.Game;

/// <summary>Told that the bee has gone, caught or not.</summary>
public delegate void EndPathHandle();
