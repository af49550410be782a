namespace Garnolt.Playtest;

/// <summary>
/// All that a player would miss if it were gone after a restart. Boxes on the field count as their pots; those that wait for a slot
/// are listed in their order, as are the saved pots whose slot the map lacks, and the prize of a turn of the wheel counts until it
/// is handed over.
/// </summary>
sealed record Holdings(
    string Money, long Gems, string Shovels, long Experience, int ClaimedLevel, int MaxPot, int Map, int Workers, int Bonus,
    DateTime VipSince, string Pots, string WaitingBoxes, string WaitingPots, string SpinPrize)
{
    const char Separator = ' ';

    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>Reads the running garden, not the record, wherever the two are kept apart.</summary>
    public static Holdings Read(int expOnTheWay = 0)
    {
        var garden = GameplayManager.Instance;
        var pots = GardenRules.OwnedPots.Select(pot => (Slot: pot.locationID, Level: pot.gradePlant, Works: pot.isActive))
            .Concat(GardenRules.OwnedBoxes.Select(box => (Slot: box.idLocation, Level: box.level, Works: false)));
        var slots = ShelftManager.instance.listLocation.Select(slot => slot.id).ToHashSet();
        var waitingPots = Save.GetTreeData().Where(record => record.isTree && !slots.Contains(record.id));
        return new Holdings(
            garden.allMoney, Save.GetDiamon(), Save.GetShovel(), ExperienceEver(expOnTheWay),
            Save.GetLevel() - (Save.GetBoolClaimReward() ? 0 : 1), Save.GetMaxLevel(),
            Save.GetMaxPlaceValue(), Save.GetLevelWorkerSlot(), Save.GetBonusProduct(),
            LocalStatisticsTracker.Instance.Data.playerData.bougthVipTime,
            string.Join(Separator, pots.Order().Select(pot => $"{pot.Slot}:{pot.Level}{(pot.Works ? "w" : "")}")),
            string.Join(Separator, garden.QueuedBoxes.Select(box => $"{box.level}{(box.isDrop ? "d" : "")}{(box.isBoost ? "g" : "")}")),
            string.Join(Separator, waitingPots.Select(record => $"{record.id}:{record.level}")),
            $"{OwedSpinPrize.Peek()}");
    }

    /// <summary>
    /// Whether these are what was written, give or take rounding, the gift boxes that the absence has brought and the waiting pots
    /// that the start has stood on free slots.
    /// </summary>
    public bool Matches(Holdings written) =>
        Exact() == written.Exact()
        && AreClose(Money, written.Money) && AreClose(Shovels, written.Shovels)
        && WaitingBoxes.StartsWith(written.WaitingBoxes, StringComparison.Ordinal)
        && Split(WaitingBoxes[written.WaitingBoxes.Length..]).All(box => box.EndsWith('d'))
        && HasPlacedWaitingPots(written);

    /// <summary>Without the members that may differ within bounds.</summary>
    Holdings Exact() => this with { Money = "", Shovels = "", Pots = "", WaitingBoxes = "", WaitingPots = "" };

    /// <summary>
    /// Every pot written stands as it was, and the new ones are the first of those that waited, on slots that were free. A pot's
    /// worker may not come along: its mine can be gone.
    /// </summary>
    bool HasPlacedWaitingPots(Holdings written)
    {
        var (pots, writtenPots, waiting) = (Split(Pots), Split(written.Pots), Split(written.WaitingPots));
        var placed = pots.Except(writtenPots).ToList();
        var takenSlots = writtenPots.Select(pot => Parts(pot).Slot).ToHashSet();
        return writtenPots.All(pots.Contains) && placed.Count <= waiting.Length
            && placed.All(pot => !takenSlots.Contains(Parts(pot).Slot))
            && Levels(placed).SequenceEqual(Levels(waiting[..placed.Count]))
            && WaitingPots == string.Join(Separator, waiting[placed.Count..]);

        static IEnumerable<string> Levels(IEnumerable<string> pots) => pots.Select(pot => Parts(pot).Level).Order();
    }

    static string[] Split(string list) => list.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Of a pot written as slot, colon, level and a "w" if it works.</summary>
    static (string Slot, string Level) Parts(string pot) => (pot.Split(':')[0], pot.Split(':')[1].TrimEnd('w'));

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
