namespace Garnolt.LeaderboardServer;

/// <summary>Names one player of one game.</summary>
readonly record struct PlayerKey(string Game, string Id);
