namespace Garnolt.Game;

/// <summary>Covers the screen while something is awaited. It always has either a cancel button or a time-out.</summary>
public sealed class LoadingPopup : BaseDialog
{
    UiButton btnCancel = null!;

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        var timed = param is LoadingPopupParam { IsCancelable: false, TimeOut: not 0 } given ? given : null;
        btnCancel.Owner.SetActive(timed is null);
        if (timed is not null) Owner.After(timed.TimeOut, () => GiveUp(timed));
    }

    protected override void Create()
    {
        btnCancel = Owner.Find<UiButton>("btn_cancel");
        btnCancel.Clicked += OnClose;
    }

    void GiveUp(LoadingPopupParam timed)
    {
        if (!DialogManager.Instance.IsDialogVisible(dialogIndex)) return;
        OnClose();
        timed.TimeoutCallBack?.Invoke();
    }
}
