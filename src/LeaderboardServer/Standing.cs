namespace Garnolt.LeaderboardServer;

/// <summary>Where a player stands on a board; rank 0 means not on it. Name and profile are null until the player sends them.</summary>
sealed record Standing(string Id, int Rank, string Score, string? Name, string? Profile);
