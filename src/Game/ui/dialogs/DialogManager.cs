namespace Garnolt.Game;

/// <summary>Owns all dialogs, keeps the visible ones in the order they were shown, and answers the back key.</summary>
public sealed class DialogManager : Singleton_Template<DialogManager>
{
    readonly Dictionary<DialogIndex, BaseDialog> dicDialog = [];
    readonly List<BaseDialog> lsShow = [];
    readonly List<BaseDialog> lsTopDialog = [];
    SafeArea safe = null!;

    /// <summary>The visible dialogs; the last one is on top.</summary>
    public IReadOnlyList<BaseDialog> VisibleDialogs => lsShow;

    /// <summary>A dialog that is visible already stays as it is, and the callback is dropped.</summary>
    public void ShowDialog(DialogIndex index, DialogParam? param = null, bool instantShow = false, Action? callBack = null)
    {
        if (!dicDialog.TryGetValue(index, out var dialog) || lsShow.Contains(dialog)) return;
        dialog.ShowDialog(param, instantShow, callBack);
        lsShow.Add(dialog);
        if (!dialog.IsTopDialog) return;
        foreach (var other in lsTopDialog)
        {
            if (other != dialog) HideDialog(other.dialogIndex);
        }
    }

    /// <summary>The dialog stops counting as visible at once. An instant hide runs none of its steps, nor the callback.</summary>
    public void HideDialog(BaseDialog dialog, bool instantHide = false, Action? callBack = null)
    {
        dialog.HideDialog(instantHide, callBack);
        lsShow.Remove(dialog);
    }

    public void HideDialog(DialogIndex index, bool instantHide = false, Action? callBack = null)
    {
        if (GetVisibleDialogById(index) is { IsDestroyed: false } dialog) HideDialog(dialog, instantHide, callBack);
    }

    public void HideAllDialog(Action? callBack = null)
    {
        foreach (var dialog in lsShow) dialog.HideDialog(instantHide: true, dialog == lsShow[^1] ? callBack : null);
        lsShow.Clear();
    }

    public bool IsDialogVisible(DialogIndex index) => GetVisibleDialogById(index) is not null;

    /// <summary>Whether the dialog is visible or still on its way out.</summary>
    public bool IsDialogOnScreen(DialogIndex index) => IsDialogVisible(index) || dicDialog.GetValueOrDefault(index) is { IsHiding: true };

    public bool IsAnyDialogVisible() => lsShow.Count > 0;

    public BaseDialog? GetVisibleDialogById(DialogIndex index)
    {
        foreach (var dialog in lsShow)
        {
            if (dialog.dialogIndex == index) return dialog;
        }
        return null;
    }

    /// <summary>The back key: closes the dialog on top, or asks whether to quit if there is none or it refuses.</summary>
    public void PopDialog()
    {
        if (GameplayManager.Instance.isTutSpin || !TutorialManager.Instance.HasDoneTutorial()) return;
        if (lsShow is not [.., { CanHideOnBackButton: true } top])
        {
            ShowDialog(DialogIndex.uiQuitConfirm);
            return;
        }
        HideDialog(top, callBack: ResumeGiftBoxes);
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.close, true, false);
    }

    protected override void Create() => safe = Owner.GetInChildren<SafeArea>();

    protected override void Begin()
    {
        foreach (var index in Enum.GetValues<DialogIndex>())
        {
            if (Template.Load("Dialog/" + index) is not { } template) continue;
            var dialog = template.Build().Stretched().Spawn(safe.Owner).Get<BaseDialog>();
            dicDialog.Add(dialog.dialogIndex, dialog);
            dialog.HideDialog(instantHide: true, null);
            if (dialog.IsTopDialog) lsTopDialog.Add(dialog);
        }
    }

    static void ResumeGiftBoxes()
    {
        if (!GameplayManager.Instance.isCountdown) GameplayManager.Instance.BeginRandomBox();
    }
}
