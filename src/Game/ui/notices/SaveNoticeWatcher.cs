namespace Garnolt.Game;

/// <summary>
/// Tells the player what went wrong with the save, one message at a time, as soon as the garden shows: over whatever lies on it,
/// dialogs and the tutorial too, since a write that fails loses what is played from then on.
/// </summary>
public sealed class SaveNoticeWatcher : Component
{
    const float SecondsBetweenLooks = 1;

    /// <summary>A message already in the popup keeps it until it is answered.</summary>
    static bool MaySpeak =>
        ViewManager.instance.currentView is { viewIndex: ViewIndex.uiMainMenu_Money }
        && !DialogManager.Instance.IsDialogOnScreen(DialogIndex.uiConfirm);

    protected override void Begin() => StartRoutine(Watch());

    static IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            if (MaySpeak && SaveNotices.TryTake(out string? textKey)) Tell(textKey);
        }
    }

    /// <summary>A lost save starts the tutorial, which would otherwise cover the news of it.</summary>
    static void Tell(string textKey)
    {
        var notice = new ConfirmPopupParam("str_save_notice_title", textKey);
        DialogManager.Instance.ShowDialog(DialogIndex.uiConfirm, notice);
        var popup = DialogManager.Instance.GetVisibleDialogById(DialogIndex.uiConfirm)!.Owner;
        popup.SortWithinLayer(UiOrder.SaveNotice);
        notice.CloseCallBack = () => popup.SortWithinLayer(UiOrder.Dialogs);
    }
}
