namespace Garnolt.Game;

/// <summary>An upgrade level was bought outside the upgrade list.</summary>
public delegate void CheckButtonHandle(int id, int level, bool value);
