/*
 * Runs a view's show and hide by one of two routes. If the object has a UiAnimationElement, its
 * events call the On methods and the caller's callback is timed separately; otherwise
 * baseAnimation plays and its completion calls both. A view needs one of the two for its callback
 * to run. OnSetup comes first on every show.
 */
namespace Garnolt.Game;

/// <summary>The base of the full-screen views, which come and go through an animation element, or else an animation component.</summary>
public class BaseView : Component
{
    public ViewIndex viewIndex;
    public BaseViewAnimation? baseAnimation;

    UiAnimationElement? m_uiElement;
    bool hasInitSound;

    /// <summary>
    /// The field keeps a found element, so its events are subscribed once; while none is found,
    /// each read looks again.
    /// </summary>
    public UiAnimationElement? UiElement => m_uiElement ??= BindElement();

    public void ShowView(ViewParam? param, Action? callback = null)
    {
        OnSetup(param);
        if (UiElement is { } element)
        {
            Owner.SetActive(true);
            element.Show(instant: false);
            LogHandler.Log("Show View: " + Owner.Name);
            // OnShow comes from the element's InStarted event, not from here. With a delay of 0.1
            // and 0.4 seconds in, the callback runs after 0.5.
            CallAfter(element.StartDelay + element.InSeconds, callback);
            return;
        }
        baseAnimation?.ShowAnimation(() =>
        {
            OnShow();
            callback?.Invoke();
        });
    }

    public void HideView(bool isWaitForAnim, Action? callback = null)
    {
        if (UiElement is { } element)
        {
            element.Hide(instant: false);
            // The flag moves only the callback; the hide animation plays either way.
            CallAfter(isWaitForAnim ? element.StartDelay + element.OutSeconds : 0, callback);
            return;
        }
        baseAnimation?.HideAnimation(() =>
        {
            Owner.SetActive(false);
            OnHide();
            callback?.Invoke();
        });
    }

    public virtual void OnSetup(ViewParam? param)
    {
        // Overrides must call this base method, or the view's default sounds are not set up.
        if (hasInitSound) return;
        hasInitSound = true;
        SimpleSoundManager.Instance.InitDefaultSoundForUI(Owner);
    }

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual void OnEndHideAnimation() { }

    public virtual void OnEndShowAnimation() { }

    protected override void Create() => baseAnimation = Owner.TryGetInChildren<BaseViewAnimation>();

    void CallAfter(float seconds, Action? callback)
    {
        if (callback is not null) Owner.After(seconds, callback).OnRealTime();
    }

    UiAnimationElement? BindElement()
    {
        if (Owner.TryGet<UiAnimationElement>() is not { } element) return null;
        element.InStarted += OnShow;
        element.InFinished += OnEndShowAnimation;
        element.OutStarted += OnHide;
        element.OutFinished += OnEndHideAnimation;
        return element;
    }
}
