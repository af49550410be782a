namespace Garnolt.Game;

/// <summary>The player has welcomed a new highest pot level.</summary>
public delegate void LevelHandel(int level);
