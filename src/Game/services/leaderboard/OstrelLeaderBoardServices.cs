namespace Garnolt.Game;

/// <summary>The game's leaderboard client. Each operation is one request, run as a frame routine, and is never retried.</summary>
public sealed partial class OstrelLeaderBoardServices : Singleton_Template<OstrelLeaderBoardServices>, ILeaderBoardServices
{
    const int MostReplyBytes = 256 * 1024;

    /// <summary>The profile on the own record of a player who is not logged in.</summary>
    const string AnonymousProfile = "{fbID:-1,vip:0}";

    readonly string apiUrl = Run.Current.Service<LeaderboardAddress>().ApiUrl;
    readonly int timeOutRequest = 5;
    readonly LeaderBoardType leaderBoardType = LeaderBoardType.LEADERBOARD_WEEKLY_TYPE;

    /// <summary>The server decides how long the list is: <paramref name="topCount"/> only has to be above 0.</summary>
    public void LoadLeaderBoard(object leaderBoardId, int topCount, TopListCallback cb)
    {
        if (topCount > 0) GetTopLeaderBoard(leaderBoardId, (ok, reply) => cb((ok ? LeaderboardReply.ReadTopList(reply) : null) ?? []));
    }

    public void LoadLocalUserProfile(object leaderBoardId, string userId, UserRecordCallback cb) =>
        GetUserLeaderBoardData(leaderBoardId, userId,
            (ok, reply) => CompleteOwnRecord(ok ? LeaderboardReply.ReadPlayerRecord(reply) : null, cb));

    public void UpdateName(object leaderBoardId, string userId, string userName, Action<bool>? callback = null) =>
        Upload(LeaderboardQuery.Name(leaderBoardId, userId, userName), callback);

    public void UpdateProfile(object leaderBoardId, string userId, string userProfile, Action<bool>? callback = null) =>
        Upload(LeaderboardQuery.Profile(leaderBoardId, userId, userProfile), callback);

    void GetTopLeaderBoard(object leaderBoardId, Action<bool, string> callback)
    {
        var query = LeaderboardQuery.TopList(leaderBoardId, leaderBoardType);
        Log.Info("Get tOP url: " + apiUrl + query.Text);
        StartRoutine(Exchange(query, (response, text) =>
        {
            callback(response is not null, text);
            if (response is not null) Log.Info("Record Get Top: " + text);
        }));
    }

    void GetUserLeaderBoardData(object leaderBoardId, string userId, Action<bool, string> callback) =>
        Ask(LeaderboardQuery.PlayerRecord(leaderBoardId, userId, leaderBoardType), callback);

    /// <summary>Adds the account's picture to the player's own record, when there is an account.</summary>
    void CompleteOwnRecord(LeaderBoardUserData? record, UserRecordCallback done)
    {
        if (record is null || !ISAuthenticated())
        {
            record?.PlayerProfile = AnonymousProfile;
            done(record);
            return;
        }

        SocialHelper.GetOwnPicture(picture =>
        {
            record.Avatar = picture;
            done(record);
        });
    }

    /// <summary>A request for its reply, which is read whatever the status.</summary>
    void Ask(LeaderboardQuery query, Action<bool, string> callback) =>
        Send(query, (response, text) => callback(response is not null, text));

    /// <summary>A request whose reply is not read, so that only the status tells how it went.</summary>
    void Upload(LeaderboardQuery query, Action<bool>? callback) =>
        Send(query, (response, _) => callback?.Invoke(response is { IsSuccess: true }));

    void Send(LeaderboardQuery query, Action<WebResponse?, string> done)
    {
        Log.Info("Submit url: " + query.Text);
        StartRoutine(Exchange(query, done));
    }

    /// <param name="done">Gets the response and its text, or nothing and the text of the network error.</param>
    IEnumerable<Wait> Exchange(LeaderboardQuery query, Action<WebResponse?, string> done)
    {
        var request = new WebRequest(query.ToUrl(apiUrl), timeOutRequest, MostReplyBytes);
        foreach (var wait in request.Send()) yield return wait;

        string text = request.Response?.Text ?? "Error: " + request.Error;
        if (request.Response is null) Log.Error("Leaderboard error: " + text);
        done(request.Response, text);
    }
}
