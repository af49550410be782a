namespace Garnolt.Game;

/// <summary>The badge that bobs over the garden while a timed boost runs, with the time left under it.</summary>
public sealed class IconBoostTimeControl : Component
{
    /// <summary>Where the picture rests, from its anchor.</summary>
    public const float LowY = -16.3f;

    const float HighY = -10;
    const float BobSeconds = 0.5f;

    UiText timeText = null!;
    UiImage icon = null!;
    Tween? bob;

    /// <summary>The window's start, in local ticks.</summary>
    ulong timeStart;

    // In milliseconds: the window's length, and how much of it has passed.
    ulong timeFinish, timeCount;

    /// <summary>The whole seconds that the label shows.</summary>
    float seconds = float.NaN;

    bool isCountdown;

    public void Setup(ulong timeBegin, ulong timeEnd)
    {
        timeStart = timeBegin;
        timeFinish = timeEnd;
        isCountdown = true;
        DoAnim();
    }

    public void EndCountDown()
    {
        isCountdown = false;
        bob?.Kill();
    }

    protected override void Attach()
    {
        timeText = Owner.Find<UiText>("lblTime");
        icon = Owner.Find<UiImage>("icon");
    }

    protected override void Tick()
    {
        if (!isCountdown) return;

        timeCount = TimeLeft.MillisecondsSince(timeStart);
        if (timeCount >= timeFinish) return;

        var left = TimeLeft.FromMilliseconds(timeFinish - timeCount);
        if (left.TotalSeconds != seconds) (seconds, timeText.Text) = (left.TotalSeconds, left.WithColons());
    }

    void DoAnim()
    {
        bob?.Kill();
        if (isCountdown) bob = icon.Owner.Sequence().Then(MoveTo(HighY)).Then(MoveTo(LowY)).OnComplete(DoAnim);

        Tween MoveTo(float y) => icon.Owner.TweenAnchoredPosition(new Vector2(0, y), BobSeconds).Eased(Ease.InOutSine);
    }
}
