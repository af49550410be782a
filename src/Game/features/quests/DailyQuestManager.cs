namespace Garnolt.Game;

/// <summary>Draws the day's quests, counts their actions and records claims. It also keeps the clock of the free spin.</summary>
public sealed class DailyQuestManager : Singleton_Template<DailyQuestManager>
{
    /// <summary>Minutes between free spins.</summary>
    public const int MIN_FREE_SPIN = 30;

    public const string LAST_SPIN_FREE = "LastSpinFree";

    const int QuestsPerDay = 2;

    /// <summary>The quests announced in this run and not yet claimed.</summary>
    readonly List<Quest_Action> completeQuestNotifyActionList = [];

    DateTime m_lastSpinFree;

    public DateTime LastSpinFree => m_lastSpinFree;

    static LocalStatisticsTracker.TrackingData Statistics => LocalStatisticsTracker.Instance.Data;
    static LocalStatisticsTracker.DailyQuestData Quests => Statistics.dailyQuestData;

    /// <summary>Runs once, at start-up: a game left running past midnight keeps its quests.</summary>
    public void SetUpDailyQuest()
    {
        m_lastSpinFree = StoredDate.Parse(Store.GetString(LAST_SPIN_FREE), fallback: GetCurrentTime().Date.AddDays(-1));
        if (Clock.UtcNow.DayOfYear == Quests.GetSaveDateOfQuest()) return;

        Quests.InitNewDailyQuest(DrawKinds());
        Statistics.playerData.dialyFreeCount = 1;
        Statistics.playerData.dialySpinCount =
            ConfigManager.Instance.GameProperties.GetValueOfProperties(GameProperty.LuckySpinWatchAdsTime);
    }

    public void GetDailyQuests(out int[] questList) => questList = Quests.GetDailyQuestList();

    public void TriggerAction(Quest_Action action)
    {
        if (!Quests.dailyQuestActionList.Contains((int)action) || !Goals.AreAvailable) return;
        Quests.UpdateQuestActionCount(action, 1);

        var quest = ConfigManager.Instance.DailyQuestConfig.GetQuestData(action)!;
        bool isKnown = completeQuestNotifyActionList.Contains(action) || IsQuestHasClaimed(action);
        if (isKnown || Quests.GetQuestActionCount(action) < quest.target) return;
        Goals.Announce("str_CompleteQuest", Texts.Format(quest.description, quest.target), quest.item_id, quest.reward_amout);
        completeQuestNotifyActionList.Add(action);
    }

    public bool IsQuestHasClaimed(Quest_Action action) => Quests.IsQuestHasClaimed(action);

    /// <summary>Records a claim.</summary>
    public void SetLevelUpQuest(Quest_Action action)
    {
        Quests.SetLevelUpQuest(action);
        completeQuestNotifyActionList.Remove(action);
    }

    public bool HasCompleteQuests() => completeQuestNotifyActionList.Count > 0;

    public bool CanGetFreeSpin()
    {
        var sinceLast = GetCurrentTime() - m_lastSpinFree;

        // After the clock was set back the wait starts again, rather than last until the clock has caught up.
        if (sinceLast < TimeSpan.Zero) SaveLastSpinFree();
        return sinceLast.TotalMinutes >= MIN_FREE_SPIN;
    }

    public void SaveLastSpinFree()
    {
        m_lastSpinFree = GetCurrentTime();
        Store.SetString(LAST_SPIN_FREE, StoredDate.Print(m_lastSpinFree));
    }

    public DateTime GetCurrentTime() => Clock.Now;

    static int[] DrawKinds()
    {
        List<int> kinds = [];
        while (kinds.Count < QuestsPerDay)
        {
            int kind = Chance.Range(0, (int)Quest_Action.COUNT);
            if (!kinds.Contains(kind)) kinds.Add(kind);
        }

        return [.. kinds];
    }
}
