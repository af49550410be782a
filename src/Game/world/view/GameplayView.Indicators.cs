/*
 * Turns money, levels, boosts and dragged pots into what the player sees over the garden. Callers
 * push a new value in, and the method stores what others need on GameplayManager before it redraws
 * the text. Amounts travel as strings and are compared and multiplied through MathScript, not with
 * operators. Levels are read from the save at each call, so the Update methods must be called
 * again after a purchase. InitGame has to set the board before the first worker count.
 */
namespace Garnolt.Game;

// The texts, dots and arrows. The live money and income are assigned here and nowhere else.
public sealed partial class GameplayView
{
    /// <summary>The tag that shows a small sun inside a text.</summary>
    public const string InlineSun = "<sprite>earning_production_icon</sprite>";

    const string MoneyOfferFactor = "3";
    const float MoneyBounceSeconds = 0.2f;
    const float BannerHeight = 75;
    const int LastLevelWithoutInterstitials = 5;
    const int LevelSparedAnInterstitial = 8;

    static readonly ZoomBounceAnim moneyBounce = new(Vector2.One, bounceCount: 5, scaleFactor: 0.2f);
    static readonly Vector2 refundTextOffset = new(-0.25f, 0);

    public UiText moneyText = null!, moneyPerSecondText = null!;
    public UiText levelMachineText = null!, valueBonusText = null!, levelNumWorkerText = null!, valueNumWorkerText = null!;
    public UiButton machineUpgradeBtn = null!, workerUpgradeBtn = null!;
    public SceneObject arrowMachine = null!, arrowWorker = null!;
    public SceneObject? bonusNotify;

    BoardControl board = null!;
    /// <summary>
    /// Remembers that the board is up, so that only the first worker after a zero hides it.
    /// </summary>
    bool isShowBoard;
    /// <summary>
    /// The last value IsMove was given, which lets a pot that stays over the bin pulse it once.
    /// </summary>
    bool recycleAnim;
    int numWorker, maxWorker, levelWorkerSlot, levelMachine;

    /// <summary>The workers that are out. While there are none, the board asks for one.</summary>
    public int NumWorker
    {
        // Setting 0 calls OnShow on the board each time, while OnHide runs only if it was up: 0 to
        // 1 hides it, 1 to 2 leaves it alone. The worker text is not redrawn here;
        // UpdateInfoWorker does that.
        get => numWorker;
        set
        {
            numWorker = value;
            if (value == 0) board.OnShow();
            else if (isShowBoard) board.OnHide();
            isShowBoard = value == 0;
        }
    }

    /// <summary>
    /// Looked up afresh from the saved slot level, which must have a row in the worker config.
    /// </summary>
    public int MaxWorker => maxWorker = Config.UpgradeWorkerConfig.GetWorkerDataByLevel(LevelWorkerSlot)!.maxworker;

    public int LevelWorkerSlot => levelWorkerSlot = Save.GetLevelWorkerSlot();

    /// <summary>The highest machine upgrade bought; 0 before the first.</summary>
    public int LevelMachine => levelMachine = TopBar.instance.LevelBonus(UpdateID.EARNING);

    bool IsMachineAtMax => LevelMachine >= Upgrades.HighestLevel(UpdateID.EARNING);
    bool IsWorkerSlotAtMax => LevelWorkerSlot >= Config.UpgradeWorkerConfig.dataArray.Length;

    /// <summary>
    /// Takes the whole new balance, not a difference; AddMoney passes this method on as the one
    /// that receives the counted amounts. An empty string clears the text.
    /// </summary>
    public void UpdateMoney(string money)
    {
        GameplayManager.Instance.allMoney = money;

        // Each bounce replaces the last; with many workers they would otherwise pile up.
        moneyText.Owner.KillTweens();
        // A bounce that is cut short leaves the text at some size in between, so the scale is put
        // back before the next one starts.
        moneyText.Owner.LocalScale = Vector2.One;
        moneyBounce.DoAnim(moneyText.Owner, MoneyBounceSeconds, false, null);
        moneyText.Text = money == "" ? money : Amounts.FormatMoney(money);

        if (maxPotBuyMoney is null) return;
        // True while the balance is below three times the price: at a price of 100, 299 sets it
        // and 300 clears it.
        CheckRuleOffer.Instance.isCheckMoneyPass = Amounts.Compares(money, Amounts.Product(maxPotBuyMoney.price, MoneyOfferFactor)) < 0;
    }

    /// <summary>
    /// Stores the plain income and puts the tap boost into the text alone, so the factor never gets
    /// into the stored value. It has to be called again when the boost starts or ends for the text
    /// to follow.
    /// </summary>
    public void UpdateSunPerSecond(string moneyPerSec)
    {
        var garden = GameplayManager.Instance;
        garden.moneyPerSec = moneyPerSec;
        moneyPerSecondText.Text = moneyPerSec == ""
            ? ""
            : Amounts.FormatMoney(garden.isTapBoost ? Amounts.Product(moneyPerSec, GameplayManager.TapBoostFactor) : moneyPerSec) + "/s";
    }

    /// <summary>Counts the money up by an amount.</summary>
    public void AddMoney(string money) => TextUpdateIntervalHelper.Instance.DoUpdateText(ITEM_ID.SUN, moneyText, money, UpdateMoney);

    public SceneObject GetCollectingMovingTarget() => moneyText.Owner;

    public void SetNotifyEnable(bool isEnable) => notifyIcon.SetActive(isEnable);

    public void SetBonusNotifyEnable(bool isEnable) => bonusNotify?.SetActive(isEnable);

    /// <summary>
    /// The save counts upgrades from 0 and the label counts machines from 1, so a new game shows
    /// "Level 1" and "+0%". No bonus row is looked up for level 0.
    /// </summary>
    public void UpdateInfoUpgradeMachineButton()
    {
        int level = LevelMachine;
        ShowLevel(levelMachineText, machineUpgradeBtn, level + 1, IsMachineAtMax);
        valueBonusText.Text = $"+{(level > 0 ? Save.GetBonusData((int)UpdateID.EARNING, level)!.bonus : 0)}%";
    }

    public void UpdateInfoWorker()
    {
        ShowLevel(levelNumWorkerText, workerUpgradeBtn, LevelWorkerSlot, IsWorkerSlotAtMax);
        valueNumWorkerText.Text = $"{numWorker}/{MaxWorker}";
    }

    /// <summary>Shows an arrow on each upgrade that the player's shovels pay for.</summary>
    public void UpgradeButtonAnimHandle()
    {
        arrowMachine.SetActive(CanPay(Config.BonusConfig.GetBonusByIdAndLevel((int)UpdateID.EARNING, LevelMachine + 1)?.Price));
        arrowWorker.SetActive(CanPay(Config.UpgradeWorkerConfig.GetWorkerDataByLevel(LevelWorkerSlot + 1)?.Price));

        static bool CanPay(string? nextPrice) => nextPrice is not null && Amounts.Compares(Save.GetShovel(), nextPrice) >= 0;
    }

    public void OnOffIconBoost(bool value, BoostID boostID, ulong timeBegin, ulong timeEnd)
    {
        // A slot outside the list gives null, so a boost without an icon is passed over.
        if (listBoostTime.ElementAtOrDefault(GameplayManager.TimedSlot(boostID)) is not { } icon) return;
        icon.Owner.SetActive(value);
        if (value) icon.Setup(timeBegin, timeEnd);
        else icon.EndCountDown();
    }

    /// <summary>The bin's answer to a pot that is held over it, taken away again, or sold for some money.</summary>
    public void IsMove(bool value, string? money)
    {
        const float PulseScale = 1.4f, PulseSeconds = 0.25f;

        // Only the change from away to over starts the pulse, which grows and shrinks in half a
        // second altogether.
        if (value && !recycleAnim)
        {
            recycleBinRect.Sequence()
                .Then(recycleBinRect.TweenScale(PulseScale, PulseSeconds))
                .Then(recycleBinRect.TweenScale(1, PulseSeconds));
        }

        // Money counts only together with false, when the pot has left the bin; null or empty
        // means that nothing was sold.
        if (!value && !string.IsNullOrEmpty(money)) ShowMoneyDelete(money);
        recycleAnim = value;
    }

    public void ShowMoneyDelete(string returnMoney) => TextNotify.Instance.ShowTextNotify(
        $"+{InlineSun} {Amounts.FormatShovels(returnMoney)}", recycleBinRect.Position + refundTextOffset, "#FFFFFF", "", 1);

    public void SetUpBannerAds(bool isBannerAvailable)
    {
        if (isBannerAvailable) AdsManager.Instance.ShowBanner();
        else AdsManager.Instance.HideBanner();
        // The buy panel rises by the banner's height while one is shown, and sinks back to the
        // bar's foot without it.
        panelBuy.Get<WindowFoot>().Lift = MainViewTemplate.BarFoot + (isBannerAvailable ? BannerHeight : 0);
    }

    /// <summary>
    /// Makes no check: it hides the banner and lowers the buy panel, as
    /// CheckShouldShowBannerLevelUp does.
    /// </summary>
    public void CheckShouldShowBanner() => SetUpBannerAds(false);

    public void CheckShouldShowBannerLevelUp() => SetUpBannerAds(false);

    public void CheckShouldShowInter()
    {
        var player = LocalStatisticsTracker.Instance.Data.playerData;
        // Levels 6, 7 and 9 upwards are due; 1 to 5 and 8 are not. VIP players and those who
        // removed the ads get none at any level.
        bool isDue = Save.GetLevel() is > LastLevelWithoutInterstitials and not LevelSparedAnInterstitial;
        if (isDue && !player.isVipUser && !player.isRemoveAds) AdsManager.Instance.ShowInterstitial(false);
    }

    /// <summary>
    /// At the top level the button is switched off, and a lower level does not switch it on again.
    /// </summary>
    static void ShowLevel(UiText label, UiButton upgrade, int level, bool isMax)
    {
        label.Text = isMax ? "MAX" : "Level " + level;
        if (isMax) upgrade.Interactable = false;
    }
}
