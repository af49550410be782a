namespace Garnolt.Game;

/// <summary>The tutorial's mascot, who slides in from the left, speaks and leaves. A later speech always replaces an earlier one.</summary>
public sealed class MCPopupInstance : Singleton_Template<MCPopupInstance>
{
    const float SlideSeconds = 0.5f, BubbleSeconds = 0.3f;
    const float BannerHeight = 75;
    const int SpeechTrack = 1;

    /// <summary>True from the end of the entrance until the mascot is gone again.</summary>
    bool hasMCShow;

    /// <summary>The mascot has turned to leave. A speech now brings it back, where the bubble would shrink with the text in it.</summary>
    bool isLeaving;

    Skeleton mc = null!;
    UiImage bubble = null!;
    UiText talkText = null!;
    Tween? mcAnim, bubleAnim, pendingHide;

    static float Floor => AdsManager.Instance.IsShowingBannerAds ? BannerHeight : 0;

    /// <summary>Speaks a text key for so many seconds, or with 0 until <see cref="Hide"/>.</summary>
    public void ShowAndSpeak(string text, float showTime)
    {
        pendingHide?.Kill();
        if (hasMCShow && !isLeaving) Speak();
        else DOMCShowAnimation(Speak);

        void Speak()
        {
            hasMCShow = true;
            DoSpeak(text);
            if (showTime != 0) pendingHide = Owner.After(showTime, Hide);
        }
    }

    public void DoSpeak(string text)
    {
        talkText.Text = Texts.Get(text);
        talkText.Owner.SetActive(true);
        mc.Play(SpeechTrack, "Talk", loop: false);
    }

    public void DOMCShowAnimation(Action callback)
    {
        StopMoving();
        isLeaving = false;
        mcAnim = Slide(0, opacity: 1).OnComplete(() =>
            bubleAnim = bubble.Owner.TweenScale(1, BubbleSeconds).Eased(Ease.InOutBounce).OnComplete(() =>
            {
                SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.tutorialBubble, false, false);
                callback();
            }));
    }

    /// <summary>Sends the mascot away once it has spoken. While it is still coming in, its speech stays for its own time.</summary>
    public void Hide()
    {
        if (!hasMCShow || isLeaving) return;
        StopMoving();
        isLeaving = true;
        talkText.Owner.SetActive(false);
        bubleAnim = bubble.Owner.TweenScale(0, BubbleSeconds).OnComplete(() => mcAnim = Slide(-Owner.Rect.Width, opacity: 0)
            .OnComplete(() => (hasMCShow, isLeaving) = (false, false)));
    }

    protected override void Create()
    {
        mc = Owner.GetInChildren<Skeleton>();
        bubble = Owner.Children[0].Get<UiImage>();
        talkText = bubble.Owner.GetInChildren<UiText>();
        bubble.Owner.LocalScale = Vector2.Zero;
        talkText.Owner.SetActive(false);
        Owner.Opacity = 0;
        Owner.KeepAcrossScenes();
    }

    protected override void Begin() => Owner.Rect.AnchoredPosition = new Vector2(-Owner.Rect.Width, 0);

    /// <summary>The notice banner comes up in the same place, so the mascot rides on it.</summary>
    protected override void LateTick()
    {
        if (Owner.Opacity == 0) return;
        var stage = Owner.Parent!;
        float lift = stage.ToLocal(UINotify.Instance.Owner.Rect.WorldBounds.Max).Y - stage.Rect.Box.Min.Y - Floor;
        Owner.Pose = Pose.Rest with { Offset = new Vector2(0, Math.Max(lift, 0)) };
    }

    /// <summary>It fades as it slides, since a wide window shows what lies beside the column.</summary>
    Tween Slide(float x, float opacity) => Owner.Sequence()
        .Then(Owner.TweenAnchoredPosition(new Vector2(x, Floor), SlideSeconds))
        .With(Owner.TweenOpacity(opacity, SlideSeconds));

    void StopMoving()
    {
        mcAnim?.Kill();
        bubleAnim?.Kill();
        pendingHide?.Kill();
    }
}
