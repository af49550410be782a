/*
 * Offers the sun that built up while the player was away and pays it at most once for each offer.
 * OnSetup reads the saved leaving time and hands the absence on; ShowOffer copies the waiting
 * amount into moneyOff and sets haveMoneyOff, which the claim handlers test. Every payment goes
 * through Pay, which drops that flag first, so the hide animation that follows a claim finds
 * nothing left to pay.
 */
namespace Garnolt.Game;

/// <summary>Pays for the time away: once, twice for an ad or three times for gems.</summary>
public sealed partial class uiEarning_Offline : BaseDialog
{
    const float SunEntranceSeconds = 0.3f;
    const int AdFactor = 2, GemFactor = 3;

    public required UiButton claimButton, claimX2Button, claimX3Button;
    public required SceneObject warningOffline;
    public required long diamonPrice;
    public required UiText timeOffline, moneyOffline, diamonPriceText;

    /// <summary>The amount of one claim.</summary>
    string moneyOff = "0";

    bool haveMoneyOff;

    static DataAPIManager Save => DataAPIManager.instance;
    static MathScript Amounts => MathScript.instance;

    /// <summary>Opens the dialog, or adds a further absence to the one that it shows already.</summary>
    public static void Present()
    {
        if (DialogManager.Instance.GetVisibleDialogById(DialogIndex.uiEarning_Offline) is { } shown) shown.OnSetup(null);
        else DialogManager.Instance.ShowDialog(DialogIndex.uiEarning_Offline);
    }

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(null);
        lastDateTimeOnl = Save.GetLeavingMoment();
        lastTimeOnl = Save.GetTimeOff();
        diamonPriceText.Text = $"{diamonPrice}";
        ProtocolTimeOffline(lastTimeOnl);
    }

    public override void OnBeginShowAnimation()
    {
        base.OnBeginShowAnimation();
        // The two extra offers stay at zero size until OnEndShowAnimation pops them up, after the
        // dialog has opened.
        claimX2Button.Owner.LocalScale = claimX3Button.Owner.LocalScale = Vector2.Zero;
    }

    public override void OnEndShowAnimation()
    {
        base.OnEndShowAnimation();
        PopUp(claimX2Button.Owner);
        PopUp(claimX3Button.Owner);
    }

    /// <summary>Leaving by the back key counts as the single claim.</summary>
    public override void OnBeginHideAnimation()
    {
        base.OnBeginHideAnimation();
        // A claim button has already cleared haveMoneyOff by the time the dialog hides, so this
        // pays only an amount that nobody claimed.
        if (haveMoneyOff && !UiElement.IsVisible) Pay(1);
    }

    public void ClaimReward()
    {
        if (haveMoneyOff) MoneyReward(1);
        else OnClose();
    }

    public void ClaimX2Reward()
    {
        if (haveMoneyOff) Payments.WatchAd(() => MoneyReward(AdFactor));
    }

    public void ClaimX3Reward()
    {
        // TryPayGems takes the gems, so haveMoneyOff must be tested before it: the other order
        // could charge the player with nothing to multiply.
        if (!haveMoneyOff || !Payments.TryPayGems(diamonPrice)) return;
        MoneyReward(GemFactor);
        CurrencyBurst.Fly(ITEM_ID.GEM);
    }

    public void MoneyReward(int xValue)
    {
        // Tested again because the ad's callback arrives later, when the amount may already have
        // been paid.
        if (haveMoneyOff) Pay(xValue);
        OnClose();
    }

    static void PopUp(SceneObject button) => button.Sequence().Then(button.TweenScale(1.2f, 0.3f)).Then(button.TweenScale(1, 0.2f));

    void Pay(int factor)
    {
        haveMoneyOff = false;
        // Amounts are strings, so MathScript does the arithmetic: "500" with factor 3 gives
        // "1500", which is then added to allMoney.
        string pay = Amounts.Product(moneyOff, Amounts.NumToString(factor));
        GameplayView.instance.UpdateMoney(Amounts.Sum(GameplayManager.Instance.allMoney, pay));
        // Must come between the new balance and ForceSave, so that one save holds both the payment
        // and the emptied claim.
        UnclaimedEarnings.Clear();
        Save.ForceSave();
        CurrencyBurst.Fly(ITEM_ID.SUN, entranceSeconds: SunEntranceSeconds);
    }

    void ShowOffer()
    {
        moneyOff = UnclaimedEarnings.Money;
        haveMoneyOff = UnclaimedEarnings.AreWaiting;
        moneyOffline.Text = "+ " + Amounts.FormatMoney(moneyOff);
        claimButton.Interactable = true;
        // With nothing waiting the dialog is only a notice: the button says CLOSE, both extra
        // offers go and the warning shows.
        claimButton.Owner.GetInChildren<UiText>().Text = haveMoneyOff ? "CLAIM" : "CLOSE";
        claimX2Button.Owner.SetActive(haveMoneyOff);
        claimX3Button.Owner.SetActive(haveMoneyOff);
        warningOffline.SetActive(!haveMoneyOff);
        warningOffline.GetInChildren<UiText>().Text = Texts.Get("str_Offline_Content_3");
    }
}
