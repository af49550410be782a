namespace Garnolt.Game;

/// <summary>The loading popup, as the screens that wait for a server use it.</summary>
static class WaitingPopup
{
    /// <summary>The player cannot dismiss it, so it goes by itself if no answer comes.</summary>
    public static void ShowFor(float seconds) => Show(new LoadingPopupParam(false, seconds, null));

    public static void ShowCancellable() => Show(new LoadingPopupParam(true, 0, null));

    public static void Hide() => DialogManager.Instance.HideDialog(DialogIndex.uiLoading);

    /// <summary>Puts a notice in its place.</summary>
    public static void GiveUp(string noticeKey)
    {
        Hide();
        ConfirmPopup.ShowMessage("", noticeKey);
    }

    static void Show(LoadingPopupParam param) => DialogManager.Instance.ShowDialog(DialogIndex.uiLoading, param);
}
