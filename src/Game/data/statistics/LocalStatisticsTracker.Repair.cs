namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>Targets and rewards are formulas of the level, and must stay within their integers.</summary>
    internal const int MaxGoalLevel = 10_000;

    /// <summary>Whether counts and progress can be played as they stand. Mending them would lose what the backup may still hold.</summary>
    static bool HasPlayableCounts(TrackingData record)
    {
        var flags = record.playerData;
        if (record.dailyQuestData?.questStatus is not { } quests || record.achievementData?.achivementStatus is not { } achievements)
            return false;

        // Every write follows a start, which counts itself: a record that counts none has lost its flags, or is empty.
        if (flags.numberOfPlayTime < 1) return false;

        int[] counts =
        [
            flags.numberOfPlayTime, flags.dialySpinCount, flags.dialyFreeCount,
            .. quests.Select(status => status.actionCount), .. achievements.Select(status => status.actionCount),
        ];
        int[] levels = [.. quests.Select(status => status.level), .. achievements.Select(status => status.level)];
        return counts.All(count => SavedValue.Count(count) == count) && levels.All(level => level is >= 1 and <= MaxGoalLevel);
    }

    /// <summary>Brings a loaded record within what the game can play. A sound record is left exactly as it is.</summary>
    static void Repair(TrackingData record)
    {
        RepairFlags(ref record.playerData);
        RepairQuests(record.dailyQuestData ??= new DailyQuestData());

        record.luckySpinData ??= new LuckySpinTrack();
        record.luckySpinData.amoutRecieveGift ??= new LuckySpinTrack().amoutRecieveGift;

        record.achievementData ??= new AchivementDataList();
        foreach (ref var status in (record.achievementData.achivementStatus ??= []).AsSpan())
            RepairGoal(ref status.level, ref status.actionCount);
    }

    static void RepairFlags(ref PlayerData flags)
    {
        flags.numberOfPlayTime = SavedValue.Count(flags.numberOfPlayTime);
        flags.dialySpinCount = SavedValue.Count(flags.dialySpinCount);
        flags.dialyFreeCount = SavedValue.Count(flags.dialyFreeCount);
        flags.tutorialStep = Math.Clamp(flags.tutorialStep, 0, flags.hasDoneTutorial ? SavedValue.MaxCount : TutorialSteps.Done);
        if (!SavedValue.IsMoment(flags.bougthVipTime)) flags.bougthVipTime = Clock.UtcNow;
        if (!SavedValue.IsMoment(flags.claimVipTime)) flags.claimVipTime = default;
    }

    static void RepairQuests(DailyQuestData quests)
    {
        quests.questStatus = Padded(quests.questStatus ?? [], DailyQuestData.KindCount);
        foreach (ref var status in quests.questStatus.AsSpan()) RepairGoal(ref status.level, ref status.actionCount);

        quests.dailyQuestActionList = [.. (quests.dailyQuestActionList ?? []).Where(IsKind).Distinct()];
        quests.doneQuest = quests.doneQuest?.FindAll(kind => IsKind((int)kind)) ?? [];
        if (!SavedValue.IsMoment(quests.currentDate)) quests.currentDate = default;

        static bool IsKind(int kind) => kind is >= 0 and < DailyQuestData.KindCount;
    }

    static void RepairGoal(ref int level, ref int actionCount)
    {
        level = Math.Clamp(level, 1, MaxGoalLevel);
        actionCount = SavedValue.Count(actionCount);
    }

    /// <summary>The entries, followed by new ones up to the given length.</summary>
    static T[] Padded<T>(T[] entries, int length) where T : new() =>
        [.. entries, .. Enumerable.Repeat(new T(), Math.Max(0, length - entries.Length))];
}
