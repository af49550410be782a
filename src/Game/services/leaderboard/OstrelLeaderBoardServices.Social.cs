namespace Garnolt.Game;

// The social login, and the copying of the account's name and id into the save and onto the board.
public sealed partial class OstrelLeaderBoardServices
{
    static readonly string[] readPermissions = ["public_profile", "email"];

    Action<bool>? authenCB;

    static ISocialNetwork Social => Run.Current.Service<ISocialNetwork>();

    public void Init()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Initialize(InitSocialCallback);
    }

    public bool ISAuthenticated() => Social.AccountId is not null;

    public void Authenticate(Action<bool> callback)
    {
        authenCB = callback;
        if (ISAuthenticated()) callback(true);
        else Social.LogIn(readPermissions, AuthCallback);
    }

    /// <summary>Saves the logged-in account's name and id, then uploads the name and after it the profile, however each fares.</summary>
    /// <param name="linked">Gets the name at the end. If the network gives no name, nothing happens at all.</param>
    public void LinkSocialAccount(Action<string>? linked = null) => Social.Get("me?fields=name", result =>
    {
        if (!result.TryGetValue("name", out string? name) || Social.AccountId is not { } accountId) return;

        var save = DataAPIManager.instance;
        save.SaveName(name);
        save.SaveFadeID(accountId);
        UpdateName(GameDefine.leaderBoardID, save.GetUserID(), name, _ => UploadSavedProfile(_ => linked?.Invoke(name)));
    });

    /// <summary>Tells the board the saved social id and whether the player is a VIP.</summary>
    public void UploadSavedProfile(Action<bool>? callback = null)
    {
        var save = DataAPIManager.instance;
        string profile = LeaderboardQuery.ProfileJson(save.GetFadeID(), VipWatcherManager.IsVip);
        UpdateProfile(GameDefine.leaderBoardID, save.GetUserID(), profile, callback);
    }

    static void InitSocialCallback()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else LogHandler.Log("Failed to initialize the social network");
    }

    void AuthCallback()
    {
        bool isLoggedIn = ISAuthenticated();
        authenCB?.Invoke(isLoggedIn);
        if (!isLoggedIn) LogHandler.Log("User cancelled login");
    }
}
