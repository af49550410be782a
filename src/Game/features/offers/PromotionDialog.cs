namespace Garnolt.Game;

/// <summary>What the bee brings: a boost picked at random and ten minutes of income, for gems or an ad.</summary>
public sealed class PromotionDialog : BaseDialog
{
    const string SecondsOfIncome = "600";

    static readonly RunLocal<BuyBoostHandle?> onBuyBoost = new();

    public UiImage icon = null!;
    public UiText nameText = null!, detailText = null!, priceText = null!;
    public AutoAlignTextIconGroup moneyText = null!;

    int id;

    /// <summary>All the sun on offer, fixed when the dialog opens.</summary>
    string moneyPerSecond = "0";

    BOOST_CONFIGData cf = null!;

    public static ref BuyBoostHandle? OnBuyBoostHandle => ref onBuyBoost.Value;

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        var boosts = ConfigManager.Instance.BoostConfig;
        id = Chance.Range(0, boosts.dataArray.Length);
        cf = boosts.GetBoostInfoByID(id)!;
        LogHandler.Log($"Boost ID: {id}");

        icon.Sprite = BoostOffers.PictureOf(cf.boostid);
        nameText.Text = Texts.Get(cf.name);
        detailText.Text = Texts.Get(cf.detail);
        priceText.Text = $"{cf.price}";
        moneyPerSecond = MathScript.instance.Product(GameplayManager.Instance.moneyPerSec, SecondsOfIncome);
        moneyText.SetText(MathScript.instance.FormatMoney(moneyPerSecond));
    }

    public void BuyBoostByAds() => Payments.WatchAd(BuyBoost);

    public void BuyBoostByDiamon()
    {
        if (Payments.TryPayGems(cf.price)) BuyBoost();
    }

    void BuyBoost()
    {
        BoostOffers.ShowBoostCards();

        // The sun comes first, since starting a boost writes the save.
        GameplayManager.Instance.GetReward(ITEM_ID.SUN, moneyPerSecond);
        OnBuyBoostHandle?.Invoke(id);
        OnClose();
    }
}
