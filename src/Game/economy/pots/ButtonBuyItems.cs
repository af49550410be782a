namespace Garnolt.Game;

/// <summary>The card in the buy bar that sells the pots of one level, for sun, for gems or for an ad.</summary>
public sealed partial class ButtonBuyItems : Component
{
    /// <summary>The pot level.</summary>
    public int id = 1;

    public UiButton buttonBuy = null!;
    public UiImage iconImg = null!, earningProcess = null!, speedProcess = null!;
    public UiText levelText = null!;

    public string baseMoney = "0", money = "0", maxMoney = "0";
    public float time;
    public bool setupDone;

    /// <summary>The level is due its highlight card, or has had it.</summary>
    public bool isHighlight;

    public bool wasHighlight;

    float maxTimeValue, minTimeValue;
    float fillEarning, fillSpeed;
    bool hasComeIntoView;

    static DataAPIManager Save => DataAPIManager.instance;
    static ConfigManager Config => ConfigManager.Instance;
    static MathScript Amounts => MathScript.instance;

    PriceData Record => Save.GetPriceData(id)!;
    CalculatorTreeConfigData Factors => Config.CalculatorTreeConfig.GetValueByLevel(id)!;

    /// <summary>Does nothing: <see cref="Setup"/> fills the card.</summary>
    public void InitView() { }

    /// <summary>The gem price is not taken from the caller: it depends on the highest pot, and is looked up when needed.</summary>
    public void Setup(int id, string price, long diamonPrice, PriceTyceConfigData cf)
    {
        this.id = id;
        this.price = price;
        priceBase = price;
        this.cf = cf;
        levelUnlock = cf.levelunlock;
        isHighlight = wasHighlight = Record.isHighlight;
        UpdateTextPrice();

        var pot = Config.TreeConfig.GetTreeInfoByID(TreeConfig.PotId)!;
        var levels = Config.CalculatorTreeConfig;
        baseMoney = pot.basesun;
        money = Amounts.Product(baseMoney, Factors.productvalue);
        maxMoney = Amounts.Product(baseMoney, levels.GetValueByLevel(levels.dataArray.Length)!.productvalue);
        time = pot.time * Factors.time;

        CheckWayToBuy();
        SetEarningProcess(money, maxMoney);
        SetSpeedProcess(time, maxTimeValue);
        iconImg.Sprite = SimpleResourcesManager.Instance.GetSprite("pot_empty_" + id);
        ShowTexts();
        LocalizeManager.Instance.LocalizeUI(Owner);
        if (!setupDone) LocalizeManager.Instance.onChangeLanguage += ShowTexts;
        setupDone = true;
    }

    void ShowTexts()
    {
        levelText.Text = Texts.Format("str_Pot_Level", id);
        if (isLock) lockTextAlign?.SetText(Texts.Format("str_UnlockPot", levelUnlock));
    }

    protected override void Create() => CheckRuleOffer.Instance.OnBtnBoostFreeHandle += ShowHideAds;

    protected override void Activate()
    {
        if (!setupDone) return;
        if (isLock) lockTextAlign?.SetText("Unlock Pot " + Amounts.NumToString(levelUnlock));
        CheckWayToBuy();
    }

    protected override void Tick()
    {
        if (!isMoney && !isAdsBuy) return;
        if (!hasComeIntoView) ComeIntoView();
        if (isHighlight && !wasHighlight) QueueHighlight();
    }

    void SetEarningProcess(string current, string max) => earningProcess.FillAmount = fillEarning = PotBars.Earning(current, max);

    void SetSpeedProcess(float current, float max)
    {
        maxTimeValue = GameplayManager.Instance.MaxTime();
        minTimeValue = GameplayManager.Instance.MinTime();
        speedProcess.FillAmount = fillSpeed = PotBars.Speed(current, minTimeValue, maxTimeValue);
    }

    /// <summary>
    /// Scrolls the bar so that this card is the second on show. Cards tick in level order, so the bar comes to rest on the best
    /// pot that sun can buy, between the cheaper one and those sold for gems.
    /// </summary>
    void ComeIntoView()
    {
        hasComeIntoView = true;
        if (Owner.TryGetInParents<ScrollView>() is not { } bar) return;

        var row = bar.Content.Get<RowLayout>();
        row.Rebuild();
        bar.ScrollTo((id - 2) * (Owner.Rect.Width + row.Spacing), smoothly: true);
    }

    void QueueHighlight()
    {
        if (DialogManager.Instance.IsAnyDialogVisible())
        {
            HighlightBuyButton.Instance.dataBinding.End = true;
            return;
        }

        HighlightBuyButton.Instance.Setup(id, price, diamonPrice, fillEarning, fillSpeed);
        Save.SavePriceHighlight(id, true);
        wasHighlight = true;
    }
}
