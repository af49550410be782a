namespace Garnolt.Game;

/// <summary>What the confirm popup says and does. Title and content are text keys or plain texts.</summary>
public sealed class ConfirmPopupParam(
    string title = "",
    string content = "",
    bool isConfirmPopup = false,
    Action? yesCB = null,
    Action? noCB = null,
    Action? closeCB = null,
    bool isVip = false) : DialogParam
{
    public string Title { get; set; } = title;
    public string Content { get; set; } = content;

    /// <summary>Yes and no buttons, rather than a single one.</summary>
    public bool IsConfirmContent { get; set; } = isConfirmPopup;

    public Action? YesCallBack { get; set; } = yesCB;
    public Action? NoCallBack { get; set; } = noCB;

    /// <summary>Runs however the popup is closed, after the button's own callback.</summary>
    public Action? CloseCallBack { get; set; } = closeCB;

    /// <summary>The single button claims the daily VIP gift.</summary>
    public bool IsVip { get; set; } = isVip;
}
