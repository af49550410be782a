/*
 * Fills the quest tab from the managers that hold quests and achievements. Create finds the lists
 * and row templates; Open then runs InitUI, which builds the quest rows once, refreshes them and
 * fits the achievement rows to the current list. Deactivate drops the achievement rows but leaves
 * the quest rows in place.
 */
namespace Garnolt.Game;

/// <summary>The quest tab: today's quests above the achievements, of which the most complete come first.</summary>
public sealed class PanelQuestController() : SpecialPanel(FEATURE_ID.QUEST_ACHIEVEMENT)
{
    readonly List<AchievementItemUIController> achievementUIItemList = [];
    DailyQuestItemUIController[] dailyQuestUIItemList = [];
    ScrollView scvAchievement = null!;
    SceneObject scvDailyQuestContent = null!, scvAchievementContent = null!;
    Template dailyQuestItemPrototype = null!, achievementItemPrototype = null!;
    /// <summary>
    /// Never reset, so the choice of quests is fixed for the life of this panel and later openings
    /// only refresh the rows.
    /// </summary>
    bool hasInitUI;

    public override void Open()
    {
        base.Open();
        InitUI();
    }

    /// <summary>The locked face of this tab carries a text of its own.</summary>
    public override void UpdateTextLock(int level) { }

    public void InitUI()
    {
        if (!hasInitUI) BuildQuestRows();
        hasInitUI = true;
        foreach (var row in dailyQuestUIItemList) row.UpdateUI();
        ListAchievements();
        scvAchievementContent.Get<LayoutGroup>().Rebuild();
        scvAchievement.ScrollTo(0);
    }

    protected override void Create()
    {
        base.Create();
        scvDailyQuestContent = unlockPanel.Find<ScrollView>("Daily_quests/scvDailyQuest").Content;
        scvAchievement = unlockPanel.Find<ScrollView>("Achievements/scvAchievement");
        scvAchievementContent = scvAchievement.Content;
        dailyQuestItemPrototype = Template.Require("Dialog/DialogItem/dailyQuestItemUI");
        achievementItemPrototype = Template.Require("Dialog/DialogItem/achievementItemUI");
    }

    /// <summary>Up to forty rows are seldom looked at and quickly made, so they are not kept all day.</summary>
    protected override void Deactivate()
    {
        // The list must be emptied along with the objects, or the next ListAchievements would
        // reuse destroyed rows.
        scvAchievementContent.DestroyChildren();
        achievementUIItemList.Clear();
    }

    /// <summary>
    /// Each drawn kind needs an entry in the quest config; a null would fail in InitUI, which reads
    /// quest_action from it.
    /// </summary>
    void BuildQuestRows()
    {
        DailyQuestManager.Instance.GetDailyQuests(out int[] kinds);
        dailyQuestUIItemList = Array.ConvertAll(kinds, kind =>
        {
            var row = dailyQuestItemPrototype.Instantiate(scvDailyQuestContent).Get<DailyQuestItemUIController>();
            row.InitUI(ConfigManager.Instance.DailyQuestConfig.GetQuestData((Quest_Action)kind)!);
            return row;
        });
    }

    /// <summary>
    /// Rows are reused by position: 8 rows for 10 achievements gain two, 12 rows lose the last two.
    /// Each remaining row is then set up again, because another achievement may now hold its place.
    /// </summary>
    void ListAchievements()
    {
        AchievementActionManager.Instance.GetAchievementListByLevel(DataAPIManager.instance.GetLevel(), out var listed, true);
        var rows = achievementUIItemList;
        while (rows.Count < listed.Length)
        {
            rows.Add(achievementItemPrototype.Instantiate(scvAchievementContent).Get<AchievementItemUIController>());
        }

        // Skip reads the list lazily, so the surplus rows are removed only after this loop;
        // removing them inside it would break the enumeration.
        foreach (var surplus in rows.Skip(listed.Length)) surplus.Owner.Destroy();
        rows.RemoveRange(listed.Length, rows.Count - listed.Length);
        foreach (var (row, achievement) in rows.Zip(listed)) row.InitUI(achievement);
    }
}
