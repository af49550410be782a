/*
 * Fills one row of the top list from the model at ItemIndex, which the adapter sets before it
 * calls UpdateViews. Text, badge and frame are written at once, while a picture not yet in the
 * shared dictionary arrives later through a callback. Because the row may be refilled in between,
 * two fields record which picture it still waits for.
 */
namespace Garnolt.Game;

/// <summary>One row of the top list, refilled for another player whenever it scrolls back into sight.</summary>
public sealed partial class LeaderBoardItemViewHolder
{
    /// <summary>The pictures of all rows by social id. A failed download leaves the default one, and is not tried again.</summary>
    static readonly RunLocal<Dictionary<string, Sprite?>> avatarList = new(() => []);

    readonly SceneObject root;
    UiText playerName = null!, playerScore = null!, playerRank = null!;
    SceneObject displayTop1 = null!, displayTop2 = null!, displayTop3 = null!, displayOther = null!;
    SceneObject avatar = null!, ownHighlight = null!;
    UiImage icon_avatar = null!, frame_Normal = null!, frame_Gold = null!;
    Sprite? avaDefault;
    /// <summary>
    /// True only while the shown player's picture is awaited. If a row waiting for A is refilled
    /// with B, whose picture is cached, this turns false and A's reply is stored but not shown
    /// here.
    /// </summary>
    bool isLoadingAvatar;
    string loadingAvatarId = "";

    public LeaderBoardItemViewHolder(SceneObject root)
    {
        this.root = root;
        CollectViews();
    }

    public int ItemIndex { get; set; }

    public void UpdateViews(LeaderBoardParams parameters)
    {
        var model = parameters[ItemIndex];
        playerName.ShowName(model.playerName);
        playerScore.ShowScore(model.playerScore);
        new RankBadge(displayTop1, displayTop2, displayTop3, displayOther).Show(model.playerRank, playerRank);
        ownHighlight.SetActive(model.playerId == DataAPIManager.instance.GetUserID());

        var profile = UserProfile.Read(model.playerProfile);
        UpdateSocialAvatar(profile);
        PlayerDisplay.ShowFrame(frame_Normal, frame_Gold, profile.vip);
    }

    void CollectViews()
    {
        playerName = root.Find("lblName").GetInChildren<UiText>();
        playerScore = root.Find("sun_total").GetInChildren<UiText>();
        (displayTop1, displayTop2, displayTop3, displayOther) = RankBadge.In(root);
        // The number sits inside the fourth badge, so for ranks 1 to 3 it is written but stays
        // hidden with it.
        playerRank = displayOther.GetInChildren<UiText>();
        ownHighlight = root.Find("own_highlight");
        avatar = root.Find("avatar");
        (icon_avatar, frame_Normal, frame_Gold) = PlayerDisplay.AvatarOf(avatar);
        // Taken before the first fill replaces the sprite.
        avaDefault = icon_avatar.Sprite;
    }

    void UpdateSocialAvatar(UserProfile profile)
    {
        string id = profile.fbID;
        var pictures = avatarList.Value;
        // Set even when a download follows, so the previous player's picture does not linger.
        icon_avatar.Sprite = pictures.GetValueOrDefault(id, avaDefault);
        isLoadingAvatar = id != SocialHelper.NoAccount && !pictures.ContainsKey(id);
        if (!isLoadingAvatar) return;

        loadingAvatarId = id;
        SocialHelper.GetSocialProfiePicWithID(id, picture =>
        {
            // Two rows can request the same id at once; the first reply is kept for both.
            if (!pictures.ContainsKey(id)) pictures[id] = picture is null ? avaDefault : Sprite.From(picture);

            // By now the row may show somebody else.
            if (!isLoadingAvatar || loadingAvatarId != id) return;
            isLoadingAvatar = false;
            icon_avatar.Sprite = pictures[id];
        });
    }
}
