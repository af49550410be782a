namespace Garnolt.Engine;

/// <summary>
/// Shows and hides its object with a fade and a spring, on real time. Its events come from timers of their own, never inside
/// the call that starts them. Once it has begun to hide, the object takes no input.
/// </summary>
public sealed class UiAnimationElement : Component
{
    static readonly Pose hiddenPose = Pose.Scaled(0.7f);

    Tween? motion;

    public event Action? InStarted, InFinished, OutStarted, OutFinished;

    public bool IsVisible { get; private set; } = true;
    public float StartDelay { get; set; }
    public float InSeconds { get; set; } = 0.35f;
    public float OutSeconds { get; set; } = 0.18f;
    public bool DeactivatesWhenHidden { get; set; } = true;

    /// <summary>The child that springs up to its size while the whole fades.</summary>
    public SceneObject? Panel { get; set; }

    public void Show(bool instant)
    {
        if (IsVisible) return;
        SetVisible(true);
        Owner.SetActive(true);
        Play(Owner.TweenOpacity(1, InSeconds / 2), Panel?.TweenPose(Pose.Rest, InSeconds).Eased(Ease.OutBack), null, instant);
        Owner.Run.Routines.Start(null, Announce(() => InStarted, InSeconds, () => InFinished));
    }

    public void Hide(bool instant)
    {
        if (!IsVisible) return;
        SetVisible(false);
        var fade = Owner.TweenOpacity(0, OutSeconds).Eased(Ease.InQuad);
        Play(fade, Panel?.TweenPose(hiddenPose, OutSeconds).Eased(Ease.InBack), Vanish, instant);
        if (!instant) Owner.Run.Routines.Start(null, Announce(() => OutStarted, OutSeconds, () => OutFinished));
    }

    void SetVisible(bool visible)
    {
        IsVisible = visible;
        var group = Owner.GetOrAdd<CanvasGroup>();
        group.Interactable = visible;
        group.BlocksPointer = true;
    }

    void Vanish()
    {
        Owner.Get<CanvasGroup>().BlocksPointer = false;
        if (DeactivatesWhenHidden) Owner.SetActive(false);
    }

    void Play(Tween fade, Tween? spring, Action? done, bool instant)
    {
        motion?.Kill();
        var sequence = Owner.Sequence().Then(fade);
        motion = (spring is null ? sequence : sequence.With(spring)).Delay(StartDelay).OnRealTime().OnComplete(done);
        if (instant) motion.Complete();
    }

    /// <summary>The events are read when they are due, so that a listener added in between still hears them.</summary>
    IEnumerable<Wait> Announce(Func<Action?> started, float seconds, Func<Action?> finished)
    {
        var end = Wait.RealSeconds(StartDelay + seconds);
        yield return Wait.RealSeconds(StartDelay);
        if (!IsDestroyed) Owner.Run.Guard(started());
        yield return end;
        if (!IsDestroyed) finished()?.Invoke();
    }
}
