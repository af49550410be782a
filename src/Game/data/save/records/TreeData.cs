namespace Garnolt.Game;

/// <summary>One map slot and the pot on it.</summary>
public sealed class TreeData
{
    public int id = -1;

    /// <summary>The pot's level; 0 without a pot.</summary>
    public int level;

    public string money = "0";
    public bool isTree;

    /// <summary>Unused; kept for the stored form.</summary>
    public bool isUnlock;

    /// <summary>The mine of the pot's worker.</summary>
    public int saveLocation;

    /// <summary>The pot's worker has been sent to the mine.</summary>
    public bool isActive;
}
