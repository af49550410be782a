/*
 * Shows one upgrade level in the buy bar, as locked, for sale or owned, and sells it for shovels.
 * SetUp fills the card and connects its button; CheckPreLevelBought works out lock and ownership
 * from Upgrades, and CheckBought shows the owned state. A click goes to BuyBonus, which either
 * delivers the upgrade or swells the price and then offers the shovel shop. While active, the card
 * also hears of purchases made elsewhere and watches the shovel count in Tick.
 */
namespace Garnolt.Game;

/// <summary>The card in the buy bar that sells one level of one upgrade for shovels.</summary>
public sealed class ButtonBuyBonusItems : Component
{
    const float SwellScale = 2, SwellSeconds = 0.25f, SwellPause = 0.05f;

    static readonly Color affordable = Color.Parse("#274fa6"), tooDear = Color.Parse("#ff0000");

    /// <summary>An <see cref="UpdateID"/>.</summary>
    public int id;

    public int levelBonus;
    public bool isLock, isBought;

    public UiText bonusPriceText = null!, nameBonusText = null!, bonusDetailText = null!, stepText = null!;
    public UiImage iconImg1 = null!, iconImg2 = null!;
    public SceneObject buyPreBonusFirst = null!, onwed = null!, num = null!, notify = null!;

    UiButton? button;
    string price = "0", totalShovel = "0", moreCheck = "";
    int bonusValue;
    bool isAnim;

    public UiButton Button => button ??= Owner.Get<UiButton>();

    static MathScript Amounts => MathScript.instance;

    UpdateID Kind => (UpdateID)id;

    /// <summary>
    /// Call it once per card: each call adds a click handler, and two would start two purchases on
    /// one click. The fields are set first because the picture, texts and checks below read them.
    /// </summary>
    public void SetUp(int id, int level, string price, int bonus, bool bought)
    {
        this.id = id;
        levelBonus = level;
        this.price = price;
        bonusValue = bonus;
        isBought = bought;
        CheckImg();
        bonusPriceText.Text = Amounts.FormatNumbers(price);
        stepText.Text = Amounts.NumToString(level);
        SetText(id, level);
        LocalizeManager.Instance.LocalizeUI(Owner);
        LocalizeManager.Instance.onChangeLanguage += () => SetText(id, level);
        Button.Clicked += BuyBonus;
        CheckPreLevelBought();
        // An inactive card is brought up to date by Activate instead.
        if (Owner.IsActive) CheckBought(isBought);
    }

    /// <summary>Locks the card until the level before it is owned. The next level of each kind leads the list.</summary>
    public void CheckPreLevelBought()
    {
        isBought = Upgrades.IsBought(Kind, levelBonus);
        bool waits = levelBonus > 1 && !Upgrades.IsBought(Kind, levelBonus - 1);
        // Level 3 waits while level 2 is not owned. Level 1 has nothing to wait for and is locked
        // only once it is owned itself.
        isLock = waits || levelBonus <= 1 && isBought;

        // Not Enabled: the tutorial switches that on for every button when it ends.
        Button.Interactable = !isLock && !isBought;
        buyPreBonusFirst.SetActive(waits);
        CheckCanBuy();
        if (!Button.Interactable) return;

        // A card that can be bought moves to the front. A discount card takes the second place as
        // long as the highest earning level is not owned, which leaves the first to the earning
        // card.
        bool followsMachine = Kind == UpdateID.DISCOUNT && !Upgrades.IsBought(UpdateID.EARNING, Upgrades.HighestLevel(UpdateID.EARNING));
        Owner.SetSiblingIndex(followsMachine ? 1 : 0);
    }

    /// <summary>
    /// Shows the state without storing it in isBought. An owned card gives up its price for the
    /// owned mark and goes to the end of the list.
    /// </summary>
    public void CheckBought(bool value)
    {
        Button.Interactable = !value && !isLock;
        onwed.SetActive(value);
        num.SetActive(!value);
        if (value) Owner.SetAsLastSibling();
    }

    public void CheckBoughtInGameplay(int id, int level, bool value)
    {
        // The event reaches every active card, so each one picks out its own kind and level.
        if (id == this.id && level == levelBonus) CheckBought(value);
    }

    public void BuyBonus()
    {
        // Deliver is handed to the payment as its callback, and a refused payment leads to the
        // animation.
        if (!Payments.TryPayShovels(price, Deliver)) DontHaveMoneyAnim();
    }

    protected override void Activate()
    {
        // The event is static and outlives the card, so Deactivate has to take the handler off
        // again.
        UpgradeDialogInGameplay.OnCheckButtonHandle += CheckBoughtInGameplay;
        CheckBought(isBought);
    }

    protected override void Deactivate() => UpgradeDialogInGameplay.OnCheckButtonHandle -= CheckBoughtInGameplay;

    protected override void Tick()
    {
        // Compares with the count read last, so the colour and the mark are renewed only when the
        // number of shovels has changed.
        if (!isBought && totalShovel != DataAPIManager.instance.GetShovel()) CheckCanBuy();
    }

    void CheckImg() => Upgrades.ShowPicture(Kind, levelBonus, iconImg1, iconImg2);

    void SetText(int id, int level)
    {
        nameBonusText.Text = Upgrades.Name((UpdateID)id, level);
        bonusDetailText.Text = Texts.Format((UpdateID)id == UpdateID.DISCOUNT ? "str_Upgrade_Discount" : "str_Upgrade_Product", bonusValue);
        // On a level 1 card this would name level 0, but the notice is shown only from level 2 on.
        buyPreBonusFirst.GetInChildren<UiText>().Text = Texts.Format("str_Upgrade_Precondition_Info", level - 1);
    }

    void CheckCanBuy()
    {
        totalShovel = DataAPIManager.instance.GetShovel();
        // Having exactly the price is enough: 50 shovels pay for a price of 50.
        bool canPay = Amounts.Compares(totalShovel, price) >= 0;
        bonusPriceText.Color = canPay ? affordable : tooDear;
        notify.SetActive(canPay && !isLock && !isBought);
    }

    void Deliver()
    {
        CheckBought(true);
        Upgrades.Grant(Kind, levelBonus, bonusValue);
        TutorialManager.Instance.DoNextStep(false);
    }

    void DontHaveMoneyAnim()
    {
        // Further clicks are ignored until OfferShovels clears the flag, so animations and popups
        // do not pile up.
        if (isAnim) return;

        // What is missing, at the count read last: a price of 50 with 30 shovels in hand gives 20.
        // It is kept for the popup that follows.
        moreCheck = Amounts.FormatMoney(Amounts.Subtract(price, totalShovel));
        isAnim = true;

        // It swells beyond the card, and must not slip under the next one.
        num.SortWithinLayer(num.EffectiveSorting.Order + 1);
        // Grows to double size, rests and shrinks back in 0.25 + 0.05 + 0.25 = 0.55 seconds, and
        // only then makes the offer.
        num.Sequence()
            .Then(num.TweenScale(SwellScale, SwellSeconds))
            .Wait(SwellPause)
            .Then(num.TweenScale(1, SwellSeconds))
            .Call(OfferShovels);
    }

    void OfferShovels()
    {
        isAnim = false;
        // Drops the raised order that DontHaveMoneyAnim set for the swelling.
        num.Sorting = null;
        DialogManager.Instance.ShowDialog(DialogIndex.uiConfirm, new ConfirmPopupParam(
            "SHOPPING",
            $"You need {moreCheck} <sprite>icon_shovel</sprite> more\nWanna buy?",
            isConfirmPopup: true,
            yesCB: () => DialogManager.Instance.ShowDialog(DialogIndex.uiShop_Shovel)));
    }
}
