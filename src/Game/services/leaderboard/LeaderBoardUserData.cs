namespace Garnolt.Game;

/// <summary>One entry of the leaderboard, or the player's own record.</summary>
public sealed class LeaderBoardUserData(
    string playerID, int playerRank, string playerScore, string playerName, string playerProfile, Texture? avatar)
{
    string m_playerName = playerName;
    int m_playerRank = playerRank;
    string m_playerScore = playerScore;
    string m_playerId = playerID;
    string m_playerProfile = playerProfile;
    Texture? m_avatar = avatar;

    public string PlayerName { get => m_playerName; set => m_playerName = value; }

    /// <summary>1 is the best; 0 or less is no rank.</summary>
    public int PlayerRank { get => m_playerRank; set => m_playerRank = value; }

    public string PlayerScore { get => m_playerScore; set => m_playerScore = value; }
    public string PlayerId { get => m_playerId; set => m_playerId = value; }
    public string PlayerProfile { get => m_playerProfile; set => m_playerProfile = value; }
    public Texture? Avatar { get => m_avatar; set => m_avatar = value; }
}
