/*
 * Gives dialogs a common life cycle of setup, show and hide, driven by a UiAnimationElement on the
 * same object. DialogManager calls ShowDialog and HideDialog and keeps the list of visible dialogs
 * itself. The element's events then lead to the overridable steps, and the two end steps run the
 * callbacks stored by those calls.
 */
namespace Garnolt.Game;

/// <summary>The base of every dialog: it turns the events of the dialog's animation into five steps to override.</summary>
public class BaseDialog : Component
{
    public DialogIndex dialogIndex;
    public BaseDialogAnimation? baseDialogAnimation;

    UiAnimationElement? m_uiElement;
    Action? showDoneCallback;
    Action? hideDoneCallback;
    bool hasInitSound;

    public bool CanHideOnBackButton { get; set; } = true;

    /// <summary>Showing a top dialog hides the other top dialogs.</summary>
    public bool IsTopDialog { get; set; }

    /// <summary>From an animated hide until its last step has run.</summary>
    public bool IsHiding { get; private set; }

    public UiRect Rect => Owner.Rect;

    /// <summary>
    /// Bound on first use, so the event handlers are attached once.
    /// </summary>
    public UiAnimationElement UiElement => m_uiElement ??= BindElement();

    public void ShowDialog(DialogParam? param, bool instantShow, Action? callBack)
    {
        Owner.SetActive(true);
        Owner.SetAsLastSibling();
        OnSetup(param);
        showDoneCallback = callBack;
        UiElement.Show(instantShow);
    }

    /// <summary>
    /// Leaves DialogManager's list untouched, so close through the manager or OnClose; otherwise
    /// the dialog still counts as visible.
    /// </summary>
    public void HideDialog(bool instantHide, Action? callBack)
    {
        hideDoneCallback = callBack;
        // Read before Hide, which may change IsVisible. Hiding a dialog that is not visible does
        // not set the flag.
        IsHiding |= UiElement.IsVisible && !instantHide;
        UiElement.Hide(instantHide);
    }

    /// <summary>Closes the dialog as its close button does.</summary>
    public virtual void OnClose() => DialogManager.Instance.HideDialog(this);

    /// <summary>
    /// An override has to call this one to get the default sounds, which are set up on the first
    /// show only.
    /// </summary>
    public virtual void OnSetup(DialogParam? param)
    {
        if (hasInitSound) return;
        hasInitSound = true;
        SimpleSoundManager.Instance.InitDefaultSoundForUI(Owner);
    }

    public virtual void OnBeginShowAnimation() { }

    /// <summary>
    /// An override that leaves out the base call holds back the callback; the same goes for
    /// OnEndHideAnimation.
    /// </summary>
    public virtual void OnEndShowAnimation() => RunOnce(ref showDoneCallback);

    public virtual void OnBeginHideAnimation() { }

    public virtual void OnEndHideAnimation() => RunOnce(ref hideDoneCallback);

    protected override void Create() => baseDialogAnimation = Owner.TryGetInChildren<BaseDialogAnimation>();

    static void RunOnce(ref Action? callback)
    {
        var due = callback;
        // Cleared before the call, so that a callback which shows or hides the dialog again can
        // store a new one without losing it.
        callback = null;
        due?.Invoke();
    }

    UiAnimationElement BindElement()
    {
        var element = Owner.Get<UiAnimationElement>();
        element.InStarted += OnBeginShowAnimation;
        element.InFinished += OnEndShowAnimation;
        element.OutStarted += OnBeginHideAnimation;
        // Attached ahead of OnEndHideAnimation, so that step and its callback already see IsHiding
        // as false.
        element.OutFinished += () => IsHiding = false;
        element.OutFinished += OnEndHideAnimation;
        return element;
    }
}
