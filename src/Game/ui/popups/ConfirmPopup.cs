/*
 * Fills one dialog from its parameter, as a message with one button or a question with two, and
 * sends the clicks to the callbacks that the parameter carries. OnSetup keeps the parameter, and
 * the handlers attached in Create read it at the moment of the click, so they serve whichever
 * message is up. The close callback runs as the hide animation begins.
 */
namespace Garnolt.Game;

/// <summary>Shows a message or asks a yes-or-no question. It also hands out the daily VIP gift.</summary>
public sealed class ConfirmPopup : BaseDialog
{
    const int VipGiftGems = 10;

    SceneObject yes_no = null!, confirm = null!, ribbon = null!;
    SpriteTagText lblContent = null!;
    UiText lblTitle = null!;
    ConfirmPopupParam showing = new();

    /// <summary>Shows a message with a single button. Title and text are keys or plain texts.</summary>
    public static void ShowMessage(string title, string text, Action? onClosed = null) =>
        DialogManager.Instance.ShowDialog(DialogIndex.uiConfirm, new ConfirmPopupParam(title, text, closeCB: onClosed));

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        // A null parameter, or one of another type, throws here before any label changes.
        showing = param as ConfirmPopupParam ?? throw new ArgumentException("The confirm popup needs something to say.", nameof(param));
        lblTitle.Text = Texts.Get(showing.Title);
        ribbon.SetActive(lblTitle.Text != "");
        lblContent.SetText(Texts.Get(showing.Content));
        yes_no.SetActive(showing.IsConfirmContent);
        confirm.SetActive(!showing.IsConfirmContent);
    }

    public override void OnBeginHideAnimation()
    {
        base.OnBeginHideAnimation();
        // Read only now, so a callback that is put on the parameter after the popup was shown
        // still runs, as the save notice needs.
        showing.CloseCallBack?.Invoke();
    }

    public void OnClaimVip()
    {
        GameplayManager.Instance.GetReward(ITEM_ID.GEM, VipGiftGems);
        LocalStatisticsTracker.Instance.Data.playerData.claimVipTime = Clock.UtcNow;

        // Writes the statistics too, so the claim is never on disk without its gems.
        DataAPIManager.instance.ForceSave();
        OnClose();
    }

    protected override void Create()
    {
        yes_no = Owner.Find("yes_no");
        confirm = Owner.Find("confirm");
        ribbon = Owner.Find("ribbon");
        lblContent = Owner.Find<SpriteTagText>("lblContent");
        lblTitle = Owner.Find<UiText>("lblTitle");
        yes_no.Find<UiButton>("btn_yes").Clicked += () => Answer(showing.YesCallBack, SOUND_EVENT.click);
        yes_no.Find<UiButton>("btn_no").Clicked += () => Answer(showing.NoCallBack, SOUND_EVENT.close);
        confirm.Find<UiButton>("btn_confirm").Clicked += Acknowledge;
    }

    void Answer(Action? callback, SOUND_EVENT sound)
    {
        // Runs while the popup is still open, and if it throws, the popup does not close. A null
        // callback just closes it.
        callback?.Invoke();
        SimpleSoundManager.Instance.PlayMusic(sound, true, false);
        OnClose();
    }

    void Acknowledge()
    {
        // The VIP mark counts only for the single button, since yes and no never look at it.
        if (showing.IsVip) OnClaimVip();
        else OnClose();
    }
}
