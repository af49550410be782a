namespace Garnolt.Engine;

/// <summary>Where a save file lies.</summary>
public enum SaveFolder
{
    /// <summary>The player's data folder, which outlasts updates of the game.</summary>
    PersistentData = 0,

    /// <summary>The folder that the game is installed in.</summary>
    Application = 1,
}
