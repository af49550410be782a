namespace Garnolt.Game;

/// <summary>Asks whether the player really wants to quit.</summary>
public sealed class QuitNotifyDialog : BaseDialog
{
    public void OnClickButton(bool value)
    {
        if (value) Run.Current.RequestQuit();
        else OnClose();
    }
}
