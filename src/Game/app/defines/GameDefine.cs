namespace Garnolt.Game;

/// <summary>The enums and constants that the whole game shares. Saves hold the enums' numbers, so those must never change.</summary>
public static partial class GameDefine
{
    /// <summary>The game's id on the leaderboard service.</summary>
    public const string leaderBoardID = "Garnolt";
}
