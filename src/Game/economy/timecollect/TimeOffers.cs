namespace Garnolt.Game;

/// <summary>The terms on which a stretch of the garden's income is sold for gems.</summary>
static class TimeOffers
{
    public static bool HasIncome => MathScript.instance.Compares(GameplayManager.Instance.moneyPerSec, "0") > 0;

    /// <summary>Gems are never taken for no sun.</summary>
    public static bool TryBuy(string sun, long gemPrice)
    {
        if (MathScript.instance.Compares(sun, "0") <= 0 || !Payments.TryPayGems(gemPrice)) return false;
        GameplayManager.Instance.GetReward(ITEM_ID.SUN, sun);
        return true;
    }

    extension(TimeCollectingConfigData offer)
    {
        /// <summary>What the garden earns in the offer's time, at its present income.</summary>
        public string Sun => MathScript.instance.Product(GameplayManager.Instance.moneyPerSec, offer.time);

        public long GemPrice => (long)MathScript.instance.StringToNum(offer.price);

        public string DurationText => TimeSpan.FromSeconds(MathScript.instance.StringToNum(offer.time)) switch
        {
            { TotalHours: >= 1, Minutes: 0 } time => Texts.Format("str_Time_Hours", (int)time.TotalHours),
            var time => Texts.Format("str_Time_Minutes", (int)time.TotalMinutes),
        };
    }
}
