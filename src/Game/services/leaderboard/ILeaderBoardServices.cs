namespace Garnolt.Game;

/// <summary>A leaderboard with a social login. Its id may be any object whose text is the game's id.</summary>
public interface ILeaderBoardServices
{
    void Init();

    void Authenticate(Action<bool> callback);

    bool ISAuthenticated();

    void LoadLeaderBoard(object leaderBoardId, int topCount, TopListCallback cb);

    void LoadLocalUserProfile(object leaderBoardId, string userId, UserRecordCallback cb);

    void SubmitScore(object leaderBoardId, string userId, long score, string userName, ScoreSubmitCallback? cb);

    void SubmitScore(object leaderBoardId, string userId, string score, string userName, ScoreSubmitCallback? cb);
}
