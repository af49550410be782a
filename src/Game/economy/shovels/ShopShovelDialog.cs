/*
 * Sells shovels for sun at minSun apiece, with amounts held as decimal strings that must be
 * compared and reckoned through Amounts. SetupInfo records the player's sun and sets the count to
 * 0; every later change of count passes through Choose, which works out the cost and refreshes the
 * labels and buttons. Exchange then checks the cost against the live balance, adds the shovels,
 * takes the sun and starts over with SetupInfo. Create has to run before OnSetup, since refreshing
 * touches the buttons it finds.
 */
namespace Garnolt.Game;

/// <summary>Exchanges sun for shovels at a fixed price.</summary>
public sealed partial class ShopShovelDialog : BaseDialog
{
    /// <summary>
    /// A string, because it goes straight into Amounts: 3 shovels cost Product("3", "1000"), which
    /// is 3000.
    /// </summary>
    public const string SunPerShovel = "1000";

    /// <summary>How far from the middle the bought shovels appear, in world units.</summary>
    const float ScatterRadius = 2;

    static readonly Color tooDear = Color.Parse("#ff2800");

    /// <summary>The price of one shovel, in sun.</summary>
    public required string minSun;

    /// <summary>
    /// The template hands over these four parts; the buttons and the price label are found by name
    /// in Create.
    /// </summary>
    public required UiText sunPerShovel;
    public required UiTextField numShovelText;
    public required UiSlider sliderShovel;
    public required SceneObject shovelEffect;

    AutoAlignTextIconGroup textAlign = null!;
    UiText costText = null!;
    UiButton btn_exchange = null!, btn_cancel = null!, btn_minus = null!, btn_plus = null!, btn_min = null!, btn_max = null!;

    /// <summary>The sun that the player had at the last reset. What is earned while the dialog is open is not offered.</summary>
    string numTotalSun = "0";

    // The chosen count and its cost.
    string numShovel = "0", numSun = "0";

    public string SunOnOffer => numTotalSun;

    static MathScript Amounts => MathScript.instance;
    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Ends with a count of 0, so NeedShovel has to be called after this or its preset is lost.
    /// </summary>
    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(null);
        SetupInfo();
        CanHideOnBackButton = Tutorial.HasDoneTutorial();
    }

    public override void OnClose()
    {
        // Lifts the lock that GuideTo may have put on this dialog's buttons.
        Tutorial.SetLockButtonsOfUI(Owner, false);
        shovelEffect.SetActive(false);
        base.OnClose();
        Tutorial.DoNextStep(false);
    }

    /// <summary>Presets a count, which may be more than the player can pay for.</summary>
    public void NeedShovel(string shovel) => ChooseAndSlide(shovel);

    public void Exchange()
    {
        if (!HasCount) return;

        // The live balance decides, not numTotalSun, which may be out of date. A preset can also
        // cost too much: 5 shovels against 3000 sun cost 5000, and the player is sent to the time
        // tab instead.
        string money = GameplayManager.Instance.allMoney;
        if (Amounts.Compares(money, numSun) < 0)
        {
            SendToTimeCollect();
            return;
        }

        var save = DataAPIManager.instance;
        save.SaveShovel(Amounts.Sum(save.GetShovel(), numShovel));
        TopBar.instance.UpdateShovel();
        GameplayView.instance.UpdateMoney(Amounts.Subtract(money, numSun));
        // Must come before SetupInfo, which sets numShovel back to 0 and would leave nothing to
        // fly. SetupInfo in turn follows the payment, because it reads the balance again.
        FlyShovels();
        SetupInfo();
        Tutorial.DoNextStep(false);
        DailyQuestManager.Instance.TriggerAction(Quest_Action.EXCHANGE_SHOVEL);
    }

    public void DoGuideExchange()
    {
        // Chooses one shovel first, as Exchange does nothing at a count of 0. If the sun does not
        // pay for one, the count stays as it is.
        MinShovel();
        GuideTo(btn_exchange);
    }

    public void DoGuideFocusClose() => GuideTo(btn_cancel);

    protected override void Create()
    {
        base.Create();
        btn_exchange = Owner.Find<UiButton>("btn_exchange");
        btn_cancel = Owner.Find<UiButton>("btn_cancel");
        btn_minus = Owner.Find<UiButton>("choice/btn_minus");
        btn_plus = Owner.Find<UiButton>("choice/btn_plus");
        btn_min = Owner.Find<UiButton>("choice/btn_min");
        btn_max = Owner.Find<UiButton>("choice/btn_max");
        textAlign = btn_exchange.Owner.GetInChildren<AutoAlignTextIconGroup>();
        costText = textAlign.Owner.GetInChildren<UiText>();
    }

    protected override void Activate() => shovelEffect.SetActive(true);

    public void SetupInfo()
    {
        sunPerShovel.Text = Amounts.ConvertStringToBigNumber(minSun, compareStr: minSun);
        // Has to precede Choose, which takes the cost's colour and the state of the buttons from
        // it.
        numTotalSun = GameplayManager.Instance.allMoney;
        sliderShovel.Value = 0;
        Choose("0");
    }

    void UpdateShoveNum(string value) => numShovelText.Text = Amounts.FormatNumbers(value);

    void UpdateTotalSun()
    {
        textAlign.SetText(Amounts.FormatMoney(numSun));
        // A cost equal to the sun on offer stays white: with 3000 sun, 3 shovels are white and 4
        // are red.
        costText.Color = Amounts.Compares(numTotalSun, numSun) < 0 ? tooDear : Color.White;
    }

    void SendToTimeCollect()
    {
        if (!FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.TIME_COLLECT))
        {
            ConfirmPopup.ShowMessage("Need Feature", "You Need Unlock Time Collect Feature!");
            return;
        }

        var dialogs = DialogManager.Instance;
        var timeTab = new SpeicalDialogParam(SpecialDialog.TimeTab);
        // The specials dialog is opened from the callback of hiding this one, so the two do not
        // compete for the screen.
        dialogs.HideDialog(this, callBack: () => dialogs.ShowDialog(DialogIndex.uiSpecials, timeTab));
    }

    /// <summary>
    /// The count is capped before the cast, so that a count beyond the range of int cannot overflow
    /// it.
    /// </summary>
    void FlyShovels() => CurrencyBurst.Fly(
        ITEM_ID.SHOVEL, (int)Math.Min(Amounts.StringToNum(numShovel), CurrencyBurst.MostIcons), new RandomScaleUpAnim(ScatterRadius));

    void GuideTo(UiButton button)
    {
        // The lock comes first and this button is freed after it; in the other order the lock
        // would take it as well.
        Tutorial.SetLockButtonsOfUI(Owner, true);
        button.Enabled = true;
        Tutorial.FocusUI(button.Owner, true, true);
    }
}
