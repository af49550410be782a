using Garnolt.LeaderboardServer;

namespace Garnolt.Playtest;

/// <summary>Fills the board in a game's data folder with other players, by the requests that their games would send.</summary>
public static class Rivals
{
    /// <summary>Below the six-digit ids of real games.</summary>
    const int FirstId = 1000;

    public static void AddRivals(this HeadlessGame game, params IEnumerable<(string Name, string Score, string Profile)> rivals)
    {
        using var board = new Board(game.DataFolder, game.Time);
        foreach (var (index, (name, score, profile)) in rivals.Index())
        {
            string id = $"{FirstId + index}";
            Send(LeaderboardQuery.SubmitNew(GameDefine.leaderBoardID, id, score, name, LeaderBoardType.LEADERBOARD_WEEKLY_TYPE));
            Send(LeaderboardQuery.Profile(GameDefine.leaderBoardID, id, profile));
        }

        void Send(LeaderboardQuery query) => board.Answer(query.ToUrl(new LeaderboardAddress("").ApiUrl));
    }
}
