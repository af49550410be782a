namespace Garnolt.Game;

/// <summary>Told that a gift box has opened: the level of the pot inside, and the slot it stands on.</summary>
public delegate void OpenBoxHandle(int value, SceneObject location);
