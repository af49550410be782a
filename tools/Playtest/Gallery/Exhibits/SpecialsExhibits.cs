/*
 * Photographs the specials dialog twice, once in a garden with progress, where rewards are claimed
 * and a plan is taken, and once in an empty one, then the offers at ordinary and at extreme
 * incomes. Tab handles one tab of a dialog that is already open, while Studio.Dialog closes
 * whatever is open first. Within Specials the steps build on each other, since all play in one
 * game and one open dialog.
 */
namespace Garnolt.Playtest;

/// <summary>The four tabs of the specials dialog with their locked faces, the offers and the rating prompt.</summary>
static class SpecialsExhibits
{
    [Exhibit]
    static void Specials(Studio studio)
    {
        var game = studio.Game;
        game.Start(SavedGarden.Mid with { Gems = 1000, Edit = (_, statistics) => MakeProgress(statistics) });
        studio.Dialog("specials_quests", DialogIndex.uiSpecials);
        game.Tap("dailyQuestItemUI/btnClaim");
        studio.SettledShot("specials_quests_claimed");

        Tab(studio, "tab_spin", "specials_spin");
        // The outcome is set before the tap that starts the wheel, so the winning picture does not
        // hang on chance.
        game.Find("panelSpin").Get<LuckySpin>().SetPredictReweard(2);
        game.Tap("panelSpin/btn_free");
        game.Wait(1);
        studio.Shot("specials_spin_turning");
        game.WaitUntil(() => !game.Find("panelSpin").Get<LuckySpin>().Spinning);
        // About 20 frames at 45 a second. The plain Shot keeps to this moment, where SettledShot
        // would play 1.5 seconds more.
        game.Wait(0.45);
        studio.Shot("specials_spin_won");
        game.Wait(2);

        Tab(studio, "tab_time", "specials_time");
        Tab(studio, "tap_vip", "specials_vip");
        game.Tap("plan_OneMonth/btn_gem");
        studio.SettledShot("specials_vip_gift");
        game.Tap("uiConfirm/btn_confirm");
        game.Wait(1);
        studio.SettledShot("specials_vip_member");
    }

    [Exhibit]
    static void SpecialsLocked(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty);
        DialogManager.Instance.ShowDialog(DialogIndex.uiSpecials);
        studio.Game.Wait(1);
        Tab(studio, "tab_spin", "specials_spin_locked");
        Tab(studio, "tab_time", "specials_time_locked");
        Tab(studio, "tap_vip", "specials_vip_locked");
        Tab(studio, "tab_quest", "specials_quests_locked");
    }

    [Exhibit]
    static void Offers(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        studio.Dialog("offer", DialogIndex.uiOffer, new OfferDialogParam { cfData = ConfigManager.Instance.BoostConfig.dataArray[1] });
        studio.Dialog("rating", DialogIndex.uiRating);
        studio.Dialog("promotion", DialogIndex.uiPromotion);
        studio.Dialog("promotion_time", DialogIndex.uiPromotion_Time_Collect);
    }

    [Exhibit]
    static void OffersAtExtremes(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty with { Level = 7 });
        foreach (var (income, suffix) in new[] { ("0", "no_worker"), (Studio.HugeAmount, "huge") })
        {
            // Set on the live garden before the dialogs open. "0" yields specials_time_no_worker
            // and promotion_time_no_worker, the huge amount the same pair ending in huge;
            // promotion_huge follows with that last income set.
            GameplayManager.Instance.moneyPerSec = income;
            studio.Dialog($"specials_time_{suffix}", DialogIndex.uiSpecials, new SpeicalDialogParam(SpecialDialog.TimeTab));
            studio.Dialog($"promotion_time_{suffix}", DialogIndex.uiPromotion_Time_Collect);
        }

        studio.Dialog("promotion_huge", DialogIndex.uiPromotion);
    }

    /// <summary>
    /// The tab is the end of an object's path and must match its spelling, as tap_vip does. Tap
    /// throws if nothing on screen fits.
    /// </summary>
    static void Tab(Studio studio, string tab, string name)
    {
        studio.Game.Tap(tab);
        studio.SettledShot(name);
    }

    /// <summary>
    /// Runs as the save's Edit, before the file is written and the game launched, so the game loads
    /// this progress as its own.
    /// </summary>
    static void MakeProgress(LocalStatisticsTracker.TrackingData statistics)
    {
        statistics.dailyQuestData.InitNewDailyQuest([(int)Quest_Action.MERGE, (int)Quest_Action.EXCHANGE_SHOVEL]);
        statistics.dailyQuestData.UpdateQuestActionCount(Quest_Action.MERGE, 31);
        statistics.dailyQuestData.UpdateQuestActionCount(Quest_Action.EXCHANGE_SHOVEL, 2);
        statistics.achievementData.UpdateAchivementActionCount(Achievement_Action.GET_POT_LV7, 9);
        statistics.achievementData.UpdateAchivementActionCount(Achievement_Action.GET_POT_LV4, 4);
        statistics.achievementData.UpdateAchivementActionCount(Achievement_Action.GET_POT_LV9, 2);
    }
}
