namespace Garnolt.Game;

/// <summary>What one row of the top list shows.</summary>
public sealed record LeaderBoardSlot(int playerRank, string playerName, string playerScore, string playerId, string playerProfile);
