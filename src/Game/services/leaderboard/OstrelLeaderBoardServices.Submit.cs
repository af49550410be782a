using System.Globalization;

namespace Garnolt.Game;

// Submitting scores: the first submit of a run asks whether the server knows the player, and registers one it does not know.
public sealed partial class OstrelLeaderBoardServices
{
    /// <summary>The replies of all submits in flight go to the latest caller.</summary>
    ScoreSubmitCallback? submitCB;

    bool hasCheckLocalAuthen;
    bool isLocalAuthenticated;

    /// <summary>Submits the lifetime money under the saved id and name.</summary>
    public void SubmitOwnScore(ScoreSubmitCallback? cb = null)
    {
        var save = DataAPIManager.instance;
        SubmitScore(GameDefine.leaderBoardID, save.GetUserID(), GameplayView.instance.maxMoney, save.GetName(), cb);
    }

    public void SubmitScore(object leaderBoardId, string userId, long score, string userName, ScoreSubmitCallback? cb) =>
        SubmitScore(leaderBoardId, userId, score.ToString(CultureInfo.InvariantCulture), userName, cb);

    public void SubmitScore(object leaderBoardId, string userId, string score, string userName, ScoreSubmitCallback? cb)
    {
        submitCB = cb;
        ISAnynomousAuthenticated($"{leaderBoardId}", userId, isKnown => SendScore(leaderBoardId, userId, score, userName, !isKnown));
    }

    public void SubmitScore(object leaderBoardId, string userId, string score, string userName, bool isNewUser, ScoreSubmitCallback? cb)
    {
        submitCB = cb;
        SendScore(leaderBoardId, userId, score, userName, isNewUser);
    }

    /// <summary>Tells whether the server knows the player. One answer settles it: the submit that follows registers them.</summary>
    void ISAnynomousAuthenticated(string leaderBoardId, string userId, Action<bool> callback)
    {
        if (hasCheckLocalAuthen && isLocalAuthenticated)
        {
            callback(true);
            return;
        }

        hasCheckLocalAuthen = true;
        GetUserLeaderBoardData(leaderBoardId, userId, (ok, reply) =>
        {
            int? rank = ok ? LeaderboardReply.ReadRank(reply) : null;
            callback(rank > 0);
            isLocalAuthenticated = rank is not null;
            if (isLocalAuthenticated && ISAuthenticated()) LinkSocialAccount();
        });
    }

    void SendScore(object leaderBoardId, string userId, string score, string userName, bool isNewUser) => Ask(
        isNewUser
            ? LeaderboardQuery.SubmitNew(leaderBoardId, userId, score, userName, leaderBoardType)
            : LeaderboardQuery.SubmitKnown(leaderBoardId, userId, score, leaderBoardType),
        OnHandleSubmitScoreDone);

    void OnHandleSubmitScoreDone(bool ok, string reply)
    {
        Log.Info("Record: " + reply);
        CompleteOwnRecord(ok ? LeaderboardReply.ReadSubmit(reply) : null, record => submitCB?.Invoke(record is not null, record));
    }
}
