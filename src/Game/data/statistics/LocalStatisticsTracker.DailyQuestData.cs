namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>Today's quests, and the level and count of every kind, which carry over from day to day.</summary>
    public sealed class DailyQuestData
    {
        public const int KindCount = (int)Quest_Action.COUNT;

        /// <summary>Indexed by <see cref="Quest_Action"/>.</summary>
        public QuestData[] questStatus = Padded<QuestData>([], KindCount);

        /// <summary>Today's kinds, as <see cref="Quest_Action"/> values.</summary>
        public int[] dailyQuestActionList = [];

        /// <summary>When today's quests were drawn, in UTC.</summary>
        public DateTime currentDate;

        /// <summary>The quests claimed since the draw.</summary>
        public List<Quest_Action> doneQuest = [];

        public void InitNewDailyQuest(int[] quest)
        {
            dailyQuestActionList = [.. quest];
            doneQuest = [];
            currentDate = Clock.UtcNow;
        }

        public int[] GetDailyQuestList() => [.. dailyQuestActionList];

        public bool IsQuestHasClaimed(Quest_Action quest) => doneQuest.Contains(quest);

        /// <summary>The day of the year of the last draw; -1 before the first.</summary>
        public int GetSaveDateOfQuest() => dailyQuestActionList.Length == 0 ? -1 : currentDate.DayOfYear;

        public void SetLevelUpQuest(Quest_Action quest)
        {
            questStatus[(int)quest] = new QuestData { level = GetLevelQuest(quest) + 1 };
            doneQuest.Add(quest);
        }

        public int GetLevelQuest(Quest_Action quest) => questStatus[(int)quest].level;

        public void UpdateQuestActionCount(Quest_Action quest, int count) => questStatus[(int)quest].actionCount += count;

        public int GetQuestActionCount(Quest_Action quest) => questStatus[(int)quest].actionCount;

        public string InfoString() => Lines(
        [
            "*****DAILY QUEST DATA ***** ",
            dailyQuestActionList.Length == 0 ? "=>There is no quest available yet!" : $"=>Today({currentDate.DayOfYear})+ Quest:",
            .. dailyQuestActionList.Select(kind => $"--{(Quest_Action)kind}"),
            .. questStatus.Take(KindCount).Select((status, kind) => $"=> {(Quest_Action)kind} {status.InfoString()}"),
        ]);
    }
}
