namespace Garnolt.Playtest;

/// <summary>What a claim changes, in both records: the balances, the level claimed, the boosts and boxes, and the marks of claims.</summary>
sealed record Paid(
    long Gems, int ClaimedLevel, int Map, string Boosts, int Pots, bool IsVip, bool IsGiftDue, string Quests, string Achievements)
{
    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>Reads the running garden, with the gems that are still being counted up. Boxes count as the pots they become.</summary>
    public static Paid Read()
    {
        var garden = GameplayManager.Instance;
        var statistics = LocalStatisticsTracker.Instance.Data;
        var boosts = Enumerable.Range(0, DataBaseLocal.BoostCount).Select(id => Save.GetBoostData(id)!.bought ? '1' : '0');
        var quests = Enum.GetValues<Quest_Action>().Where(statistics.dailyQuestData.IsQuestHasClaimed);
        return new Paid(
            Save.GetDiamon() + (long)MathScript.instance.StringToNum(garden.Promised(ITEM_ID.GEM)),
            Save.GetLevel() - (Save.GetBoolClaimReward() ? 0 : 1), Save.GetMaxPlaceValue(), string.Concat(boosts),
            GardenRules.OwnedPots.Count + GardenRules.OwnedBoxes.Count + garden.QueuedBoxes.Count(),
            VipWatcherManager.IsVip, Clock.UtcNow - statistics.playerData.claimVipTime > TimeSpan.FromDays(1), string.Join(' ', quests),
            string.Join(' ', statistics.achievementData.achivementStatus.Select(status => status.level)));
    }
}
