namespace Garnolt.Game;

// Which way the pot is paid for, and what it costs.
public sealed partial class ButtonBuyItems
{
    /// <summary>The threshold, in the way-to-pay table, of a way that never applies.</summary>
    const float Never = -1;

    public SceneObject moneyPrice = null!;
    public AutoAlignTextIconGroup moneyTextAlign = null!;

    /// <summary>The displays of the other ways to pay, until the pot is sold for sun for good.</summary>
    public SceneObject? gemPrice, adsPrice, lockPrice;

    public AutoAlignTextIconGroup? gemTextAlign, freeTextAlign, lockTextAlign;

    /// <summary>The price in sun as shown and charged, with the discount taken off.</summary>
    public string price = "0";

    public long diamonPrice;
    public bool isMoney, isGem, isAdsBuy, isLock;

    PriceTyceConfigData cf = null!;
    string priceBase = "0";

    /// <summary>What the discount took off the saved price when <see cref="price"/> was worked out.</summary>
    string moneyDiscount = "0";

    float levelUnlock;
    float gemBonus;
    int maxLevelOfTree;

    PrivceGemLevelConfigData? GemRow => Config.GemLevelConfig.GetGemByLevelAndLevelMax(id, maxLevelOfTree);

    public void CheckWayToBuy()
    {
        maxLevelOfTree = Save.GetMaxLevel();
        isLock = levelUnlock > maxLevelOfTree;
        isAdsBuy = !isLock && cf.leveladsprice == maxLevelOfTree;
        isMoney = !isLock && !isAdsBuy && IsReached(cf.levelmoneyprice);
        isGem = !isLock && !isAdsBuy && !isMoney && IsReached(cf.levelgemprice);
        ActivePrice();
        if (isMoney && cf.leveladsprice < maxLevelOfTree) DropOtherDisplays();

        bool IsReached(float threshold) => threshold != Never && threshold <= maxLevelOfTree;
    }

    public void ResetPrice()
    {
        priceBase = Record.basePrice;
        Save.SavePriceData(id, priceBase, UpdateTextPrice);
    }

    /// <summary>A pot that an ad can pay for is sold for sun while the ad is not on offer.</summary>
    public void ShowHideAds(bool isAds)
    {
        if (!isAdsBuy) return;

        buttonBuy.RemoveClickListeners();
        buttonBuy.Clicked += isAds ? BuyAdsTree : BuyPlant;
        ShowOnly(isAds ? adsPrice : moneyPrice);
        if (isAds) freeTextAlign?.SetText("VIDEO ADS");
        else UpdateTextPrice();
    }

    void UpdateTextPrice()
    {
        string fullPrice = Record.price;
        moneyDiscount = Amounts.Quotient(Amounts.Product(fullPrice, Amounts.NumToString(Save.GetBonusDiscount())), "100");
        price = Amounts.Subtract(fullPrice, moneyDiscount);
        moneyTextAlign.SetText(Amounts.FormatMoney(price));
    }

    void UpdateGemPrice()
    {
        if (GemRow is not { } row) return;
        gemBonus = Record.gemBonus;
        diamonPrice = row.gem + (long)gemBonus;
        gemTextAlign?.SetText($"{diamonPrice}");
    }

    void ActivePrice()
    {
        if (isMoney)
        {
            ShowOnly(moneyPrice);
            UpdateTextPrice();
        }
        else if (isGem)
        {
            ShowOnly(gemPrice);
            UpdateGemPrice();
        }
        else if (isLock)
        {
            ShowOnly(lockPrice);
        }

        if (isMoney || isGem) CheckRuleOffer.Instance.DeleteSaveAdsInfo(id);
        isHighlight |= isAdsBuy || isMoney && id != 1;
        buttonBuy.Interactable = isMoney || isGem || isAdsBuy;
        iconImg.SetGrey(isLock);
        SetButtonOnClick();
    }

    void SetButtonOnClick()
    {
        buttonBuy.RemoveClickListeners();
        if (isMoney) buttonBuy.Clicked += BuyPlant;
        else if (isGem) buttonBuy.Clicked += BuyPlantDiamon;
        else if (isAdsBuy) CheckRuleOffer.Instance.CreatedButtonAds(id, ShowHideAds);
    }

    void ShowOnly(SceneObject? shown)
    {
        ReadOnlySpan<SceneObject?> displays = [moneyPrice, gemPrice, adsPrice, lockPrice];
        foreach (var display in displays) display?.SetActive(display == shown);
    }

    /// <summary>The highest level never falls, so they cannot come back, and they are half of the card's objects.</summary>
    void DropOtherDisplays()
    {
        gemPrice?.Destroy();
        adsPrice?.Destroy();
        lockPrice?.Destroy();
        gemPrice = adsPrice = lockPrice = null;
        gemTextAlign = freeTextAlign = lockTextAlign = null;
    }
}
