namespace Garnolt.Game;

/// <summary>The card in the buy bar that sells one boost and counts it down. Boosts won elsewhere start here too.</summary>
public sealed partial class BoostItems : Component
{
    public UiButton freeButton = null!, diamonButton = null!;
    public UiText nameText = null!, detailText = null!, priceText = null!, timeLimitText = null!;

    /// <summary>A <see cref="BoostID"/>.</summary>
    public int id;

    /// <summary>The boost is running.</summary>
    public bool bought;

    /// <summary>In gems.</summary>
    public long price;

    BOOST_CONFIGData cf = null!;
    BoostData data = null!;
    string nameBoost = "", detail = "";

    // In milliseconds: the window's length, how much of it has passed, and the length that one purchase gives.
    ulong timeLimit, timeCount, baseTimeLimit;

    /// <summary>The window's start, in local ticks.</summary>
    ulong lastBuyBoost;

    /// <summary>The whole seconds that the label shows.</summary>
    float seconds = float.NaN;

    static DataAPIManager Save => DataAPIManager.instance;

    BoostID Boost => (BoostID)id;

    /// <summary>Golden boxes need somewhere to land.</summary>
    bool HasRoom() => Boost != BoostID.GOLDEN_BOX || Payments.CheckSpace();

    public void Setup(int id, BOOST_CONFIGData cf, BoostData data)
    {
        this.id = id;
        this.cf = cf;
        this.data = data;
        nameBoost = Texts.Get(cf.name);
        detail = Texts.Get(cf.detail);
        price = data.gemPrice != 0 ? data.gemPrice : cf.price;
        baseTimeLimit = (ulong)cf.time;
        timeLimit = SavedLength;
        bought = data.bought;
        lastBuyBoost = data.time;

        // The labels are given the keys, so that they follow a change of language.
        nameText.Text = cf.name;
        detailText.Text = cf.detail;
        LocalizeManager.Instance.LocalizeUI(Owner);
        ShowPrice();
        BoostSetting();

        freeButton.Clicked += BuyFreeBoost;
        diamonButton.Clicked += BuyDiamonBoost;

        // Here and not in Create, which waits until the player first opens the boosts tab.
        GameplayManager.Instance.onGetRewardBoostHandle += RewardBoost;
        PromotionDialog.OnBuyBoostHandle += BeeBoost;
        OfferDialog.OnOfferBuyBoostHandle += BeeBoost;
    }

    public void BuyFreeBoost()
    {
        if (HasRoom()) Payments.WatchAd(() => BuyBoost(0));
    }

    /// <summary>Every purchase makes the next one a gem dearer.</summary>
    public void BuyDiamonBoost()
    {
        if (!HasRoom() || !Payments.TryPayGems(price)) return;

        Save.SaveBoostPrice(id, ++price);
        ShowPrice();
        BuyBoost(0);
    }

    protected override void Tick()
    {
        if (bought) TimeCountDown();
    }

    void ShowPrice() => priceText.Text = $"{price}";

    void BoostSetting()
    {
        freeButton.Owner.SetActive(!bought);
        diamonButton.Owner.SetActive(!bought);
        timeLimitText.Owner.SetActive(bought);
    }

    void TimeCountDown()
    {
        if (Boost == BoostID.GOLDEN_BOX) return;

        timeCount = TimeLeft.MillisecondsSince(lastBuyBoost);
        if (timeCount >= timeLimit)
        {
            bought = false;
            timeLimit = baseTimeLimit;
            BoostSetting();
            return;
        }

        var left = TimeLeft.FromMilliseconds(timeLimit - timeCount);
        if (left.TotalSeconds != seconds) (seconds, timeLimitText.Text) = (left.TotalSeconds, left.WithUnits());
    }
}
