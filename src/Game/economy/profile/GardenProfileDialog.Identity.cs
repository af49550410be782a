/*
 * Shows the player's name, picture, frame and rank, and runs the social login. ShowIdentity first
 * fills in what is stored locally, then asks for the picture if an account is linked. A login goes
 * from HandleLoginSocial through the loaded leaderboard record to LinkAccount, which redraws the
 * profile with the linked name.
 */
namespace Garnolt.Game;

// Who the player is on the leaderboard: name, picture, frame and rank, and the social login that changes them.
public sealed partial class GardenProfileDialog
{
    UiImage avatar = null!, frameGold = null!, frameNormal = null!;
    SceneObject rankArea = null!, rank1 = null!, rank2 = null!, rank3 = null!, rankOther = null!;
    SceneObject socialLoginArea = null!;

    static OstrelLeaderBoardServices Client => OstrelLeaderBoardServices.Instance;

    static bool HasLeaderboard => FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.LEADERBOARD);

    /// <summary>
    /// Built anew at each use from the four rank objects, so CollectIdentity must have run before.
    /// </summary>
    RankBadge Badge => new(rank1, rank2, rank3, rankOther);

    public void UpdateLocalMainUserProfile()
    {
        if (HasLeaderboard)
        {
            Badge.ShowOwn(DataAPIManager.instance.GetRank());
            rankArea.SetActive(true);
        }

        // The picture comes through a callback, so the avatar keeps its present sprite until then.
        if (DataAPIManager.instance.GetFadeID() != SocialHelper.NoAccount) SocialHelper.GetOwnPicture(ShowPicture);
    }

    public void UpdateMainUserProfile(LeaderBoardUserData data)
    {
        nameText.ShowName(data.PlayerName);
        ShowPicture(data.Avatar);
        if (HasLeaderboard) Badge.ShowOwn(data.PlayerRank);
    }

    public void HandleLoginSocial() => SocialLogin.Begin(
        () => Client.LoadLocalUserProfile(GameDefine.leaderBoardID, DataAPIManager.instance.GetUserID(), LinkAccount));

    void LinkAccount(LeaderBoardUserData? record)
    {
        // Without a record the loading popup closes at its time-out, and the connect button stays for another try.
        if (record is null) return;

        // Hidden as soon as a record exists, before linking has answered; the waiting popup stays
        // until the callback.
        socialLoginArea.SetActive(false);
        Client.LinkSocialAccount(name =>
        {
            WaitingPopup.Hide();
            // The linked name and the local user ID replace those in the loaded record before it
            // is shown.
            record.PlayerName = name;
            record.PlayerId = DataAPIManager.instance.GetUserID();
            UpdateMainUserProfile(record);
        });
    }

    void CollectIdentity()
    {
        var profile = Owner.Find("profile");
        rankArea = profile.Find("rank");
        (rank1, rank2, rank3, rankOther) = RankBadge.In(rankArea);
        (avatar, frameNormal, frameGold) = PlayerDisplay.AvatarOf(profile.Find("avatar"));
        avatar.Owner.Get<UiButton>().Clicked += () =>
        {
            if (CheatTopBox.Instance.IsTestDev) DialogManager.Instance.ShowDialog(DialogIndex.uiCheat);
        };

        socialLoginArea = Owner.Find("social_connect");
        socialLoginArea.Find<UiButton>("btn_connect").Clicked += HandleLoginSocial;
    }

    /// <summary>
    /// Hides the badge and the rank area first, since UpdateLocalMainUserProfile turns the area on
    /// only when the leaderboard is available. In the other order the rank would never show.
    /// </summary>
    void ShowIdentity()
    {
        namePlayer = DataAPIManager.instance.GetName();
        nameText.ShowName(namePlayer);
        PlayerDisplay.ShowFrame(frameNormal, frameGold, VipWatcherManager.IsVip);
        Badge.Hide();
        rankArea.SetActive(false);
        UpdateLocalMainUserProfile();
    }

    void ShowPicture(Texture? picture)
    {
        // Without a picture the avatar keeps the sprite it has.
        if (picture is not null) avatar.Sprite = Sprite.From(picture);
    }

    void ShowConnectAreaIfLoggedOut() => socialLoginArea.SetActive(!Client.ISAuthenticated());
}
