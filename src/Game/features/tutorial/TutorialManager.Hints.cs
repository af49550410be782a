namespace Garnolt.Game;

// The dark panel with its patch of light, and the hand.
public sealed partial class TutorialManager
{
    const float FocusSeconds = 0.5f;
    const float WidgetFocusStartScale = 4;
    const float AreaFocusExtraScale = 0.5f;
    const float LiftedHandScale = 1.1f;

    /// <summary>How far the hand reaches below its fingertip, in world units.</summary>
    const float HandLength = 1;

    /// <summary>The hand follows the worker.</summary>
    public bool isPointMini;

    SceneObject tutorialFocusAreaMask = null!;
    Spotlight tutorialPanel = null!;
    SceneObject hand = null!, handSprite = null!;
    ParticleSystem touchFx = null!;
    Tween? lastSeq;
    AnimationController handAnimator = null!;
    bool isHandDrang;
    bool isDragDone;

    /// <summary>The guided drag ends on a pot, not on the mine.</summary>
    bool isMerge;

    Tween? focusTween;
    HandGesture? dragGesture;

    /// <summary>The light and the hand stay on it while its dialog springs open or the window is resized.</summary>
    SceneObject? focusedWidget;

    /// <summary>The widget that the light and the hand are on, which nothing else may cover.</summary>
    public SceneObject? FocusedWidget => focusedWidget;

    UiButton? focusedButton;

    /// <summary>The gesture that the player can see the hand making, if any.</summary>
    public HandGesture? VisibleGesture => hand.IsActive && Owner.Opacity > 0 ? dragGesture ?? new(hand.Position, null) : null;

    Vector2 FocusedTouchPoint => (focusedButton?.Owner ?? focusedWidget!).Rect.WorldBounds.Center;

    /// <summary>Lights a widget up. Its button comes to life once the light has settled.</summary>
    public void FocusUI(SceneObject ui, bool showTouch, bool showMask)
    {
        HideHand();
        ShowMask(showMask);
        focusedWidget = ui;
        focusedButton = ui.TryGetInChildren<UiButton>();
        Focus(ui.Rect.WorldBounds.Center, WidgetFocusStartScale, 1).OnComplete(() =>
        {
            focusedButton?.Enabled = true;
            if (showTouch) ShowHandTouch(FocusedTouchPoint, true);
        });
    }

    /// <summary>An upgrade card needs no offset: like every card it is lit around its middle and touched on its button.</summary>
    public void FocusBonusUI(SceneObject ui, bool showTouch, bool showMask) => FocusUI(ui, showTouch, showMask);

    public void FocusArea(Vector2 position, float scaleArena)
    {
        Owner.SetActive(true);
        ShowMask(true);
        focusedWidget = null;
        Focus(position, scaleArena + AreaFocusExtraScale, scaleArena);
    }

    public void ShowHandTouch(Vector2 touchPos, bool showHandTouchFx)
    {
        HideHand();
        hand.LocalScale = Vector2.One;
        ChangeHandLocation(touchPos);
        ShowHideHand(true);
        handAnimator.Play("Hand_Touch");
        if (!showHandTouchFx) return;

        touchFx.Owner.SetActive(true);
        touchFx.Clear();
        touchFx.Play();
    }

    public void ShowHandDrag(Vector2 from, Vector2 to)
    {
        HideHand();
        isHandDrang = true;
        isDragDone = false;
        dragGesture = new HandGesture(from, to);
        hand.LocalScale = new Vector2(LiftedHandScale);
        ChangeHandLocation(from);
        lastSeq = hand.Sequence()
            .Then(hand.TweenPosition(from, 0.1f))
            .Then(hand.TweenScale(LiftedHandScale, 0.3f).Eased(Ease.InOutCirc))
            .Then(hand.TweenScale(1, 0.3f).Eased(Ease.InOutCirc))
            .Then(hand.TweenPosition(to, 1))
            .Loop(Tween.Forever);
        hand.SetActive(true);
        handAnimator.SetTrigger("isDragging");
    }

    public void ChangeHandLocation(Vector2 pos)
    {
        hand.Position = touchFx.Owner.Position = pos;

        // At the bottom of the screen the hand comes from above, or little of it would show.
        bool pointsDown = pos.Y - HandLength < Camera.Main.View.Min.Y;
        handSprite.LocalScale = handSprite.LocalScale with { Y = pointsDown ? -1 : 1 };
    }

    public void ShowHideHand(bool value)
    {
        hand.SetActive(value);
        if (value) handAnimator.SetTrigger("isTouching");
    }

    public void SetDragDone(bool isDone)
    {
        if (!isDone) return;
        isDragDone = true;
        HideHand();
    }

    public void SetPointDone(bool isDone)
    {
        if (isDone) HideHand();
    }

    protected override void LateTick()
    {
        if (isPointMini) Garden.UpdateLocationMini();
        if (focusedWidget is { IsDestroyed: false })
        {
            tutorialFocusAreaMask.Position = focusedWidget.Rect.WorldBounds.Center;
            if (hand.IsActiveSelf) ChangeHandLocation(FocusedTouchPoint);
        }

        Owner.Opacity = IsFocusCovered() ? 0 : 1;
    }

    /// <summary>Whether something that came up unasked lies over what the hand points at.</summary>
    bool IsFocusCovered()
    {
        if (!hasStart && !isDoingSpinTuts) return false;
        return Dialogs.VisibleDialogs is [.., var top] ? focusedWidget?.IsWithin(top.Owner) != true : !Stage.IsQuiet;
    }

    void FindHints()
    {
        tutorialFocusAreaMask = Owner.Find("TutorialMask");
        tutorialPanel = Owner.Get<Spotlight>();
        hand = Owner.Find("Hand_Touch");
        handSprite = hand.Children[0];
        handAnimator = hand.Get<AnimationController>();
        touchFx = Owner.Find<ParticleSystem>("TouchFx");
    }

    Tween Focus(Vector2 point, float fromScale, float toScale)
    {
        focusTween?.Kill();
        tutorialFocusAreaMask.Position = point;
        tutorialFocusAreaMask.LocalScale = new Vector2(fromScale);
        return focusTween = tutorialFocusAreaMask.TweenScale(toScale, FocusSeconds).Eased(Ease.OutBounce);
    }

    void ShowMask(bool isShown)
    {
        tutorialPanel.Enabled = isShown;
        tutorialFocusAreaMask.SetActive(isShown);
    }

    void HideHand()
    {
        lastSeq?.Kill();
        isHandDrang = false;
        dragGesture = null;
        hand.SetActive(false);
        touchFx.Owner.SetActive(false);
    }

    void ClearHints()
    {
        HideHand();
        ShowMask(false);
        focusedWidget = null;
        isPointMini = false;
    }

    void MirrorHand(bool isMirrored) => handSprite.LocalScale = handSprite.LocalScale with { X = isMirrored ? -1 : 1 };

    /// <summary>The hand makes way for the player's own drag, and comes back if that missed.</summary>
    void KeepDragHint()
    {
        if (Garden.isDragTut && Garden.plantIsDrag) hand.SetActive(false);
        else if (!hand.IsActiveSelf && !isDragDone && !Garden.Pots.Any(pot => pot.IsDoingMergeAnim)) GuideDrag();
    }

    void GuideDrag()
    {
        View.DoGuideMerge();
        if (isMerge) Garden.DoGuideMerge();
        else Garden.DoGuideMiner();
    }
}
