namespace Garnolt.Game;

/// <summary>Loads the full-screen views and switches between them.</summary>
public sealed class ViewManager : Component
{
    static readonly RunLocal<ViewManager> current = new();

    /// <summary>The view that is shown at the start.</summary>
    public ViewIndex currentViewIndex = ViewIndex.uiLoading;
    public BaseView? currentView;

    readonly Dictionary<ViewIndex, BaseView> dicView = [];
    SafeArea safe = null!;

    public static ViewManager instance => current.Value;

    public void SwitchView(ViewIndex index, ViewParam? param = null, bool isWaitForCurrentViewHide = false, Action? callBack = null)
    {
        if (currentView is not null && isWaitForCurrentViewHide)
        {
            currentView.HideView(isWaitForAnim: true, () => ShowNewView(index, param, callBack));
            return;
        }
        currentView?.HideView(isWaitForAnim: false);
        ShowNewView(index, param, callBack);
    }

    public void ShowNewView(ViewIndex index, ViewParam? param = null, Action? callBack = null)
    {
        currentView = dicView[index];
        currentView.Owner.SetActive(true);
        currentView.ShowView(param, callBack);
    }

    protected override void Create()
    {
        safe = Owner.GetInChildren<SafeArea>();
        current.Value = this;
    }

    protected override void Begin()
    {
        Load(ViewIndex.uiLoading, safe.Owner.Parent);
        Load(ViewIndex.uiMainMenu_Money, safe.Owner);
        SwitchView(currentViewIndex, new LoadingViewparam(0), isWaitForCurrentViewHide: true);
    }

    void Load(ViewIndex index, SceneObject? parent)
    {
        var view = Template.Require("View/" + index).Build().Stretched().Spawn(parent).Get<BaseView>();
        dicView.Add(view.viewIndex, view);
        // At once: a hide that was still playing would run the view's hide steps after the start view has been shown.
        view.UiElement?.Hide(instant: true);
        view.HideView(isWaitForAnim: false);
        view.Owner.SetActive(false);
    }
}
