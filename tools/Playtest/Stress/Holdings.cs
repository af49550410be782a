namespace Garnolt.Playtest;

/// <summary>All that a player would miss if it were gone after a restart. Boxes count as their pots.</summary>
sealed record Holdings(
    string Money, long Gems, string Shovels, int ClaimedLevel, int MaxPot, int Map, int Workers, int Bonus, DateTime VipSince, string Pots)
{
    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>Reads the running garden, not the record, wherever the two are kept apart.</summary>
    public static Holdings Read()
    {
        var garden = GameplayManager.Instance;
        var pots = GardenRules.OwnedPots.Select(pot => (Slot: pot.locationID, Level: pot.gradePlant, Works: pot.isActive))
            .Concat(GardenRules.OwnedBoxes.Select(box => (Slot: box.idLocation, Level: box.level, Works: false)));
        return new Holdings(
            garden.allMoney, Save.GetDiamon(), Save.GetShovel(), Save.GetLevel() - (Save.GetBoolClaimReward() ? 0 : 1), Save.GetMaxLevel(),
            Save.GetMaxPlaceValue(), Save.GetLevelWorkerSlot(), Save.GetBonusProduct(),
            LocalStatisticsTracker.Instance.Data.playerData.bougthVipTime,
            string.Join(' ', pots.Order().Select(pot => $"{pot.Slot}:{pot.Level}{(pot.Works ? "w" : "")}")));
    }

    public bool Matches(Holdings other) => this with { Money = other.Money, Shovels = other.Shovels } == other
        && AreClose(Money, other.Money) && AreClose(Shovels, other.Shovels);

    static bool AreClose(string one, string other) =>
        GardenRules.AreClose(MathScript.instance.StringToNum(one), MathScript.instance.StringToNum(other));
}
