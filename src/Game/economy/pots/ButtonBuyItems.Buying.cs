namespace Garnolt.Game;

// The three purchases. Each orders one gift box of the card's level.
public sealed partial class ButtonBuyItems
{
    void BuyPlant()
    {
        if (!Payments.CheckSpace()) return;

        var garden = GameplayManager.Instance;
        if (Amounts.Compares(garden.allMoney, price) < 0)
        {
            garden.ShowMoneyOfferDialog();
            return;
        }

        OrderBox();
        GameplayView.instance.UpdateMoney(Amounts.Subtract(garden.allMoney, price));

        string fullPrice = Amounts.Sum(price, moneyDiscount);
        Save.SavePriceData(id, Amounts.Sum(fullPrice, Amounts.Product(fullPrice, Factors.pricebonus)), UpdateTextPrice);
        PooledEffects.ScatterSuns(Owner.Position);
        Payments.PlayPurchaseSound();
    }

    void BuyPlantDiamon()
    {
        if (GemRow is not { } row || !Payments.CheckSpace() || !Payments.TryPayGems(diamonPrice)) return;

        OrderBox();
        Save.SaveGemBonus(id, gemBonus + row.gembonus);
        ActivePrice();
    }

    void BuyAdsTree()
    {
        if (Payments.CheckSpace()) Payments.WatchAd(BuyPlantByAds);
    }

    /// <summary>
    /// If the last slot was taken during the ad, the box waits for the next free one. It is written at once, as every reward of an
    /// ad is: the player would not watch the ad again.
    /// </summary>
    void BuyPlantByAds()
    {
        OrderBox();
        CheckRuleOffer.Instance.BuyBoxAdsAction(id);
        Save.ForceSave();
    }

    void OrderBox() => GameplayManager.Instance.CreateBox(1, isRandom: false, isBoost: false, id);
}
