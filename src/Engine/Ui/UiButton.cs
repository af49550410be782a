namespace Garnolt.Engine;

/// <summary>Makes its object's rectangle clickable, and dips it while it is pressed.</summary>
public sealed class UiButton : Component, IPointerHandler
{
    const float PressedScale = 0.93f;
    const float DipSeconds = 0.06f;
    const float SpringSeconds = 0.22f;
    const float SpringOvershoot = 4;

    Tween? motion;
    bool isHeld;

    /// <summary>The listeners that code has added.</summary>
    public event Action? Clicked;

    /// <summary>For buttons that act while they are held. Every press is followed by a release, even if the button goes away.</summary>
    public event Action? Pressed, Released;

    /// <summary>The action that the template bound, which <see cref="RemoveClickListeners"/> leaves.</summary>
    public Action? BoundAction { get; set; }

    /// <summary>A button that is not interactable, like a disabled one, still keeps presses from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    public bool Dips { get; set; } = true;

    /// <summary>Whether a click on it would do anything.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInput(Owner);

    public void RemoveClickListeners() => Clicked = null;

    public void OnPointerDown(Touch touch)
    {
        if (!Interactable) return;
        isHeld = true;
        if (Dips) Move(Owner.TweenPose(Pose.Scaled(PressedScale), DipSeconds));
        Pressed?.Invoke();
    }

    public void OnPointerUp(Touch touch)
    {
        if (isHeld && Dips) Move(Owner.TweenPose(Pose.Rest, SpringSeconds).Eased(Ease.OutBack, SpringOvershoot));
        Release();
    }

    public void OnPointerCancel(Touch touch) => OnPointerUp(touch);

    public void OnPointerClick(Touch touch)
    {
        if (!Interactable) return;
        var listeners = Clicked;
        BoundAction?.Invoke();
        listeners?.Invoke();
    }

    protected override void Attach() => Owner.Rect.IsTouchTarget = true;

    protected internal override void Deactivate()
    {
        Release();
        if (motion is null) return;
        motion.Kill();
        motion = null;
        Owner.Pose = Pose.Rest;
    }

    void Release()
    {
        if (!isHeld) return;
        isHeld = false;
        Released?.Invoke();
    }

    void Move(Tween next)
    {
        motion?.Kill();
        motion = next.OnRealTime();
    }
}
