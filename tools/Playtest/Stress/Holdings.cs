namespace Garnolt.Playtest;

/// <summary>
/// All that a player would miss if it were gone after a restart. Boxes on the field count as their pots; those that wait for a slot
/// are listed in their order, and the prize of a turn of the wheel counts until it is handed over.
/// </summary>
sealed record Holdings(
    string Money, long Gems, string Shovels, long Experience, int ClaimedLevel, int MaxPot, int Map, int Workers, int Bonus,
    DateTime VipSince, string Pots, string WaitingBoxes, string SpinPrize)
{
    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>Reads the running garden, not the record, wherever the two are kept apart.</summary>
    public static Holdings Read(int expOnTheWay = 0)
    {
        var garden = GameplayManager.Instance;
        var pots = GardenRules.OwnedPots.Select(pot => (Slot: pot.locationID, Level: pot.gradePlant, Works: pot.isActive))
            .Concat(GardenRules.OwnedBoxes.Select(box => (Slot: box.idLocation, Level: box.level, Works: false)));
        return new Holdings(
            garden.allMoney, Save.GetDiamon(), Save.GetShovel(), ExperienceEver(expOnTheWay),
            Save.GetLevel() - (Save.GetBoolClaimReward() ? 0 : 1), Save.GetMaxLevel(),
            Save.GetMaxPlaceValue(), Save.GetLevelWorkerSlot(), Save.GetBonusProduct(),
            LocalStatisticsTracker.Instance.Data.playerData.bougthVipTime,
            string.Join(' ', pots.Order().Select(pot => $"{pot.Slot}:{pot.Level}{(pot.Works ? "w" : "")}")),
            string.Join(' ', garden.QueuedBoxes.Select(box => $"{box.level}{(box.isDrop ? "d" : "")}{(box.isBoost ? "g" : "")}")),
            $"{OwedSpinPrize.Peek()}");
    }

    /// <summary>Whether these are what was written, give or take rounding and the gift boxes that the absence has brought.</summary>
    public bool Matches(Holdings written) =>
        this with { Money = written.Money, Shovels = written.Shovels, WaitingBoxes = written.WaitingBoxes } == written
        && AreClose(Money, written.Money) && AreClose(Shovels, written.Shovels)
        && WaitingBoxes.StartsWith(written.WaitingBoxes, StringComparison.Ordinal)
        && WaitingBoxes[written.WaitingBoxes.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).All(box => box.EndsWith('d'));

    /// <summary>
    /// The experience of all levels passed and of this one, which a level-up at the start leaves as it is. What is over a level's
    /// need is dropped when the level is gained, except at the last.
    /// </summary>
    static long ExperienceEver(int expOnTheWay)
    {
        var levels = ConfigManager.Instance.LevelConfig.dataArray;
        int level = Save.GetLevel();
        long exp = (long)Save.GetExp() + expOnTheWay;
        long passed = levels.Where(row => row.Level < level).Sum(row => (long)row.maxexp);
        return passed + (level < levels.Length ? Math.Min(exp, (long)levels[level - 1].maxexp) : exp);
    }

    static bool AreClose(string one, string other) =>
        GardenRules.AreClose(MathScript.instance.StringToNum(one), MathScript.instance.StringToNum(other));
}
