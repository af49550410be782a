/*
 * Shows the picture, name and effect of an upgrade and closes itself after a short wait. OnSetup
 * stores the parameter, fills the window from it and starts a countdown that ends in OnClose.
 * Hiding the dialog by any other way stops the countdown.
 */
namespace Garnolt.Game;

/// <summary>Shows the upgrade that was just bought, for a moment.</summary>
public sealed class UnlockUpgradeDialog : BaseDialog
{
    const float ShowSeconds = 1.5f;

    public UiImage imgUpgrade1 = null!, imgUpgrade2 = null!;
    public UiText nameText = null!, detailText = null!;

    UpgradeDialogParam paramDialog = new();

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        // A missing or different parameter throws here. The assignment must precede SetText, which
        // reads the bonus from the field.
        paramDialog = param as UpgradeDialogParam ?? throw new ArgumentException("The popup needs an upgrade to show.", nameof(param));
        SetImage(paramDialog.id, paramDialog.level);
        SetText(paramDialog.id, paramDialog.level);
        // Drops a countdown still running from an earlier showing, which would otherwise cut this
        // one short.
        StopAllRoutines();
        StartRoutine(CooldownToCloseDialog(ShowSeconds));
    }

    public override void OnBeginHideAnimation()
    {
        base.OnBeginHideAnimation();
        // Without this, a dialog hidden early would get OnClose once more when the time runs out.
        StopAllRoutines();
    }

    void SetImage(int id, int level) => Upgrades.ShowPicture((UpdateID)id, level, imgUpgrade1, imgUpgrade2);

    void SetText(int id, int level)
    {
        nameText.Text = Upgrades.Name((UpdateID)id, level);
        detailText.Text = (UpdateID)id == UpdateID.DISCOUNT
            ? $"All pots {paramDialog.bonus}% off"
            : $"Product earnings increase {paramDialog.bonus}%";
    }

    IEnumerable<Wait> CooldownToCloseDialog(float timer)
    {
        yield return Wait.Seconds(timer);
        OnClose();
    }
}
