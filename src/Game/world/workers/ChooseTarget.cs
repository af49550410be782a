namespace Garnolt.Game;

/// <summary>The two legs of a worker's trip.</summary>
public enum ChooseTarget
{
    /// <summary>Towards the drop point.</summary>
    targetA = 0,

    /// <summary>Towards the dig point.</summary>
    targetB = 1,
}
