namespace Garnolt.Game;

/// <summary>What the mole is doing. Each value is also the name of its animation.</summary>
public enum MoleAnimtionState
{
    Idle = 1,
    Appear = 2,
    Disappear = 3,
}
