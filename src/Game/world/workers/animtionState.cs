namespace Garnolt.Game;

/// <summary>What a worker's figure is doing; each name is that of its animation.</summary>
public enum animtionState { None = 0, Run = 1, Dig = 2, Gold = 3, Pourgold = 4 }
