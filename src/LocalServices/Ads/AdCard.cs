namespace Garnolt.LocalServices;

/// <summary>A full-screen ad. It counts down on real time, since the game's stands still, and then closes by itself.</summary>
sealed class AdCard(UiAnimationElement sheet, UiImage progress, UiText countdown, Action<bool> closed) : Component
{
    public const float Seconds = 5;

    const float BeatScale = 1.3f, BeatSeconds = 0.35f;

    float watchedSeconds;
    int shownSecondsLeft;

    public void Skip() => Close(watched: false);

    protected override void Create()
    {
        sheet.Hide(instant: true);
        sheet.Show(instant: false);
        sheet.OutFinished += Owner.Destroy;
        ShowProgress();
    }

    // Late in the frame, so that whoever else listens to the back key still finds the ad showing.
    protected override void LateTick()
    {
        if (!sheet.IsVisible) return;
        watchedSeconds += Clock.RealDeltaTime;
        ShowProgress();
        if (watchedSeconds >= Seconds) Close(watched: true);
        else if (Input.WasPressed(Key.Back)) Skip();
    }

    void ShowProgress()
    {
        progress.FillAmount = watchedSeconds / Seconds;
        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(Seconds - watchedSeconds));
        if (secondsLeft == shownSecondsLeft) return;

        shownSecondsLeft = secondsLeft;
        countdown.Text = $"{secondsLeft}";
        countdown.Owner.Pose = Pose.Scaled(BeatScale);
        countdown.Owner.TweenPose(Pose.Rest, BeatSeconds).OnRealTime();
    }

    void Close(bool watched)
    {
        if (!sheet.IsVisible) return;
        sheet.Hide(instant: false);
        closed(watched);
    }
}
