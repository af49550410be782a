namespace Garnolt.Game;

/// <summary>The host's setting of where the leaderboard lives: scheme, host and port, without a closing slash.</summary>
public sealed record LeaderboardAddress(string Server)
{
    public string ApiUrl => Server + "/leaderboard?";
}
