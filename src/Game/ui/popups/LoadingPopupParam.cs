namespace Garnolt.Game;

/// <summary>How the loading popup can end. Only one that cannot be cancelled has a time-out, which is in seconds.</summary>
public sealed class LoadingPopupParam(bool canCancel = false, float timeOut = 0, Action? timeOutCallBack = null) : DialogParam
{
    public bool IsCancelable { get; set; } = canCancel;
    public float TimeOut { get; set; } = timeOut;
    public Action? TimeoutCallBack { get; set; } = timeOutCallBack;
}
