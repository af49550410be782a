/*
 * Checks daily quests and achievements from counting to claiming, along with the tabs beside them.
 * Progress comes from real merges through Merge or from counts written into the statistics before
 * the start; OpenQuests then shows the list whose rows are read and tapped. Restarts and advanced
 * time tell apart what lasts for the day from what a new day resets.
 */
namespace Garnolt.Tests;

public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// Level 4 is where quests begin to count. Four level 1 pots allow two merges, and MaxPot 3
    /// keeps the resulting level 2 pots from being celebrated as new.
    /// </summary>
    static readonly SavedGarden pairs = SavedGarden.Empty with { Level = 4, Pots = [1, 1, 1, 1], MaxPot = 3, Gems = 0 };

    readonly HeadlessGame game = new();

    static LocalStatisticsTracker.TrackingData Statistics => LocalStatisticsTracker.Instance.Data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_is_announced_paid_once_and_replaced_at_the_first_start_of_another_day()
    {
        // At 49 a single merge completes the quest of 50.
        game.Start(pairs with { Edit = (_, statistics) => DrawMergeQuest(statistics, count: 49) });
        Merge(1, 2);
        Assert.Contains("Quest complete! Merge pots 50 times", game.Texts);
        Assert.True(DailyQuestManager.Instance.HasCompleteQuests());

        OpenQuests();
        game.Tap("dailyQuestItemUI/btnClaim");
        // The second tap must not pay again: 15 gems is one reward.
        game.Tap("dailyQuestItemUI/btnClaim");
        game.Wait(3);
        Assert.Equal(15, game.State.Gems);
        Assert.False(DailyQuestManager.Instance.HasCompleteQuests());

        game.Quit();
        game.Start();
        OpenQuests();
        Assert.Equal("Claimed", game.TextOf("dailyQuestItemUI/btnClaim"));
        // A restart on the same day keeps the claim and does not refill the spins.
        Assert.Equal(0, Statistics.playerData.dialySpinCount);

        game.Away(TimeSpan.FromDays(1));
        // The day changes while the game runs, yet the claim stays until the next start, so quests
        // are not swapped under the player.
        Assert.True(DailyQuestManager.Instance.IsQuestHasClaimed(Quest_Action.MERGE));

        game.Quit();
        game.Start();
        Assert.Equal(2, Statistics.dailyQuestData.dailyQuestActionList.Distinct().Count());
        Assert.Empty(Statistics.dailyQuestData.doneQuest);
        // The first start of the new day draws two different quests, forgets the claims and
        // refills the spins.
        Assert.Equal(5, Statistics.playerData.dialySpinCount);
    }

    [Fact]
    public void Nothing_counts_while_the_feature_is_locked()
    {
        // One level below the unlock, so the merge must leave both the quest and the achievement
        // at 0.
        game.Start(pairs with { Level = 3, Edit = (_, statistics) => DrawMergeQuest(statistics, count: 0) });
        Merge(1, 2);

        Assert.Equal(0, Statistics.dailyQuestData.GetQuestActionCount(Quest_Action.MERGE));
        Assert.Equal(0, Statistics.achievementData.GetAchivementActionCount(Achievement_Action.GET_POT_LV2));
    }

    [Fact]
    public void A_reached_achievement_leads_the_list_and_a_claim_starts_its_next_level_from_nothing()
    {
        game.Start(pairs with
        {
            Edit = (_, statistics) => statistics.achievementData.UpdateAchivementActionCount(Achievement_Action.GET_POT_LV2, 4),
        });
        Merge(1, 2);
        Assert.Contains("Achievement! Grow 5 pots of level 2", game.Texts);
        // A sixth pot is grown before the claim. The row still reads 5/5, and the surplus is not
        // carried over, as 0/20 shows later.
        Merge(3, 4);

        OpenQuests();
        var first = game.Find("scvAchievement/Content").Children[0].Get<GoalRow>();
        Assert.Equal(("Grow 5 pots of level 2", "5/5"), (first.txtDescription.Text, first.lblTargetProgress.Text));

        game.Tap(first.btnClaim.Owner);
        // The row now stands for the next level, which is not reached, so the gems stay at 2.
        game.Tap(first.btnClaim.Owner);
        game.Wait(3);
        Assert.Equal(2, game.State.Gems);
        Assert.Equal("0/20", first.lblTargetProgress.Text);
        Assert.False(AchievementActionManager.Instance.HasCompleteAchivement());
    }

    [Fact]
    public void Levels_and_counts_far_beyond_the_tables_are_listed_and_counted()
    {
        game.Start(pairs with
        {
            Level = 60,
            Edit = (_, statistics) =>
                Array.Fill(statistics.achievementData.achivementStatus, new()
                {
                    level = LocalStatisticsTracker.MaxGoalLevel,
                    actionCount = SavedValue.MaxCount,
                }),
        });
        // The counts are already at their maximum, so adding one would turn negative if it
        // overflowed; the search for a minus sign below catches that.
        AchievementActionManager.Instance.TriggerGetPotAction(1);
        // Pot level 41 has no row among the 40, and must be ignored without an exception.
        AchievementActionManager.Instance.TriggerGetPotAction(41);

        OpenQuests();
        var rows = game.Find("scvAchievement/Content").AllInChildren<GoalRow>().ToList();
        Assert.Equal(40, rows.Count);
        Assert.DoesNotContain(rows, row => row.lblTargetProgress.Text.Contains('-') || row.lblAmount.Text.Contains('-'));
    }

    [Fact]
    public void Locked_tabs_are_grey_and_name_their_level()
    {
        game.Start(pairs);
        OpenQuests();

        // The garden is at level 4, below all three unlock levels.
        foreach (var (tab, level) in new[] { ("tab_spin", 5), ("tab_time", 7), ("tap_vip", 10) })
        {
            game.Tap(tab);
            Assert.Contains($"Unlock at level {level}", game.Texts);
            Assert.Same(Material.GrayScale, game.Find(tab).Get<UiImage>().Material);
            Assert.False(game.Sees("uiSpecials/btn_gem"));
        }
    }

    [Fact]
    public void The_questions_asked_in_every_frame_allocate_nothing()
    {
        game.Start(pairs);
        // The first call absorbs one-time costs such as compiling the methods and creating the
        // singletons, so only the repeated cost is measured.
        Ask();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The single | evaluates all three questions; || would stop at the first true one and
        // leave the rest unmeasured.
        static bool Ask() => DailyQuestManager.Instance.HasCompleteQuests() | DailyQuestManager.Instance.CanGetFreeSpin()
            | AchievementActionManager.Instance.HasCompleteAchivement();
    }

    /// <summary>
    /// Replaces the draw with merging alone, so the list has a known quest to find and claim.
    /// </summary>
    static void DrawMergeQuest(LocalStatisticsTracker.TrackingData statistics, int count)
    {
        statistics.dailyQuestData.InitNewDailyQuest([(int)Quest_Action.MERGE]);
        statistics.dailyQuestData.UpdateQuestActionCount(Quest_Action.MERGE, count);
    }

    /// <summary>
    /// The wait lets the merge finish and its announcement appear before the caller checks the
    /// texts.
    /// </summary>
    void Merge(int from, int to)
    {
        game.Drag(Slot(from), Slot(to));
        game.Wait(2.5);
    }

    /// <summary>Once any banner has gone.</summary>
    void OpenQuests()
    {
        game.Wait(6);
        game.Tap("btn_specials");
        game.Wait(1);
    }
}
