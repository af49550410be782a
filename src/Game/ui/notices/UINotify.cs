/*
 * Shows one piece of news at a time and queues the rest. Show fills the banner, slides it in and
 * sets a timer for Hide, which a click can also call. Hide slides the banner out, and only when
 * that slide ends does it free the banner and take the next piece from the queue. The banner
 * counts as taken from the start of the slide in to the end of the slide out, so news that comes
 * while it leaves waits too.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>The banner that slides in from below with a piece of news. What comes while one is up waits its turn.</summary>
public sealed class UINotify : Singleton_Template<UINotify>
{
    const float SlideSeconds = 0.5f;
    const float AdBannerHeight = 75;

    readonly Queue<NotifyContent> pendingNotityContent = [];
    UiRect m_rectTrans = null!;
    UiButton btn = null!;
    UiImage icon_header = null!, icon_Reward = null!;
    Sprite? iconDefault;
    UiText lblTitle = null!, lblTitleReward = null!, lblRewardNum = null!;
    SceneObject rewardGroup = null!, alignGroup = null!;
    AutoAlignTextIconGroup alignGroupComp = null!;
    bool isShowUp, isHiding;

    /// <summary>One piece of news, shown for <paramref name="timeOUt"/> seconds.</summary>
    public readonly record struct NotifyContent(Sprite? iconHeader, string title, Sprite? reward, int amount, float timeOUt);

    public void Show(Sprite? iconHeader, string title, Sprite? reward, int amout, float timeOut)
    {
        if (isShowUp)
        {
            pendingNotityContent.Enqueue(new NotifyContent(iconHeader, title, reward, amout, timeOut));
            return;
        }

        // The reward layout needs both a sprite and an amount: a sprite with amount 0 shows the
        // title alone, in the plain label.
        bool hasReward = reward is not null && amout != 0;
        // Without an icon of its own, the news gets the default back rather than the icon of the
        // news before it.
        icon_header.Sprite = iconHeader ?? iconDefault;
        lblTitle.Text = hasReward ? "" : title;
        rewardGroup.SetActive(hasReward);
        if (hasReward)
        {
            icon_Reward.Sprite = reward;
            alignGroupComp.SetText(amout.ToString(CultureInfo.InvariantCulture));
            lblTitleReward.Text = title;
        }

        isShowUp = true;
        Owner.TweenAnchoredPosition(new Vector2(0, AdsManager.Instance.IsShowingBannerAds ? AdBannerHeight : 0), SlideSeconds);
        Owner.After(timeOut, Hide);
    }

    public void Show(NotifyContent content)
    {
        // The queue comes back through this overload, so a piece that waited is heard when its
        // turn comes.
        Show(content.iconHeader, content.title, content.reward, content.amount, content.timeOUt);
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.notifyShowing, true, false);
    }

    public void Hide()
    {
        // The timer and a click can both end up here. A second slide out would complete as well,
        // and take another piece from the queue.
        if (!isShowUp || isHiding) return;
        isHiding = true;
        Owner.TweenAnchoredPosition(new Vector2(0, -m_rectTrans.Height), SlideSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            // Both flags must be cleared before the next piece is shown, or Show would put it back
            // in the queue.
            isShowUp = false;
            isHiding = false;
            if (pendingNotityContent.TryDequeue(out var next)) Show(next);
        });
    }

    protected override void Create()
    {
        m_rectTrans = Owner.Rect;
        btn = Owner.Get<UiButton>();
        btn.Clicked += Hide;
        icon_header = Owner.Find<UiImage>("panel/icon_header");
        iconDefault = icon_header.Sprite;
        lblTitle = Owner.Find<UiText>("panel/lblName");
        rewardGroup = Owner.Find("panel/reward");
        lblTitleReward = rewardGroup.Find<UiText>("lblName");
        alignGroupComp = rewardGroup.GetInChildren<AutoAlignTextIconGroup>();
        alignGroup = rewardGroup.Find(AutoAlignTextIconGroup.GroupName);
        icon_Reward = alignGroup.Find<UiImage>("iconReward");
        lblRewardNum = alignGroup.Find<UiText>("lblNum");
        alignGroupComp.icon = icon_Reward;
        alignGroupComp.text = lblRewardNum;
    }
}
