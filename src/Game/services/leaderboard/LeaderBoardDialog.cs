/*
 * Runs the leaderboard dialog as a chain of replies: opening it clears the rank badges and submits
 * the player's score, the reply fills the player's own row, and only then is the top list
 * requested through the scroll view adapter. A submit that yields no record closes the dialog
 * instead. A social login enters the same chain again once the account is linked. Create has to
 * find the views first, since the other steps write to them.
 */
namespace Garnolt.Game;

/// <summary>The weekly leaderboard. Each opening submits the player's score first, so that the list already counts it.</summary>
public sealed class LeaderBoardDialog : BaseDialog
{
    const int TopCount = 100;

    SceneObject m_mainUserRank1 = null!, m_mainUserRank2 = null!, m_mainUserRank3 = null!, m_mainUserRank = null!;
    SceneObject socialLoginArea = null!;
    /// <summary>
    /// Stays null until a picture has arrived, so a refresh after a failed download asks again;
    /// once set, no refresh asks any more.
    /// </summary>
    Texture? currentUserAvatar;
    UiImage m_mainUserAvatar = null!, m_mainUserFrameNormal = null!, m_mainUserFrameGold = null!;
    UiText m_mainUserIdText = null!, m_mainUserProductText = null!;
    UILeaderBoardScrollViewAdapter leaderBoardScrollViewAdapter = null!;
    UiButton btnClose = null!;

    static OstrelLeaderBoardServices Client => OstrelLeaderBoardServices.Instance;

    RankBadge Badge => new(m_mainUserRank1, m_mainUserRank2, m_mainUserRank3, m_mainUserRank);

    public override void OnBeginShowAnimation()
    {
        base.OnBeginShowAnimation();
        Badge.Hide();
        SubmitScoreAndGetLeaderBoard();
        socialLoginArea.SetActive(!Client.ISAuthenticated());
    }

    public void SubmitScoreAndGetLeaderBoard()
    {
        // Read before the request, so the own row shows the id and name the submit started from,
        // even if the save changes meanwhile.
        var (userId, name) = (DataAPIManager.instance.GetUserID(), DataAPIManager.instance.GetName());
        WaitingPopup.ShowCancellable();
        Client.SubmitOwnScore((_, record) =>
        {
            if (record is null)
            {
                DialogManager.Instance.HideDialog(DialogIndex.uiLeaderBoard);
                WaitingPopup.GiveUp("str_cannot_get_leaderboard");
                return;
            }

            record.PlayerId = userId;
            record.PlayerName = name;
            UpdateMainUserData(record);
            leaderBoardScrollViewAdapter.GetLeaderBoardFromServer(TopCount);
        });
    }

    public void UpdateMainUserData(LeaderBoardUserData record)
    {
        Log.Info("User Main Data: " + record.PlayerName);
        m_mainUserIdText.ShowName(record.PlayerName);
        m_mainUserProductText.ShowScore(record.PlayerScore);
        if (currentUserAvatar is null) SocialHelper.GetOwnPicture(KeepAvatar);
        UpdateInfoRankUser(record.PlayerRank);
        PlayerDisplay.ShowFrame(m_mainUserFrameNormal, m_mainUserFrameGold, VipWatcherManager.IsVip);
        TopBar.instance.UpdateRank(record.PlayerRank);
    }

    /// <summary>
    /// Rank 2 lights the second medal and 57 the numbered badge; 0 or 1000 also light that badge,
    /// but with "xx".
    /// </summary>
    public void UpdateInfoRankUser(int rank) => Badge.ShowOwn(rank);

    public void HandleLoginSocial() => SocialLogin.Begin(() =>
    {
        socialLoginArea.SetActive(false);
        // The callback comes after the name and profile uploads have ended, so the list loaded
        // next is requested after both.
        Client.LinkSocialAccount(_ =>
        {
            WaitingPopup.Hide();
            SubmitScoreAndGetLeaderBoard();
        });
    });

    protected override void Create()
    {
        base.Create();
        var mainUser = Owner.Find("main_user");
        (m_mainUserRank1, m_mainUserRank2, m_mainUserRank3, m_mainUserRank) = RankBadge.In(mainUser);
        (m_mainUserAvatar, m_mainUserFrameNormal, m_mainUserFrameGold) = PlayerDisplay.AvatarOf(mainUser.Find("avatar"));
        m_mainUserIdText = mainUser.Find<UiText>("lblName");
        m_mainUserProductText = mainUser.Find<UiText>("sun_total/lblProduct");
        leaderBoardScrollViewAdapter = Owner.GetInChildren<UILeaderBoardScrollViewAdapter>();

        socialLoginArea = Owner.Find("social_connect");
        socialLoginArea.Find<UiButton>("btn_connect").Clicked += HandleLoginSocial;
        btnClose = Owner.Find<UiButton>("btn_cancel");
        btnClose.Clicked += OnClose;
    }

    void KeepAvatar(Texture? picture)
    {
        if (picture is not null) m_mainUserAvatar.Sprite = Sprite.From(currentUserAvatar = picture);
    }
}
