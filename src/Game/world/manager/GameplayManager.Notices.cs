/*
 * Announces newly unlocked features, launches bee flights and opens the rating dialog at chosen
 * pot levels. ShowFeatureNofity passes each unlocked row to Announce, which shows a notice and,
 * for some features, also starts a tutorial, button or routine. PrepareBee and the random-boost
 * case both run BeeDelay, which ends in RandomBeePath. ShowRating reads levelRating, which starts
 * empty, so no prompt opens until that list is filled.
 */
namespace Garnolt.Game;

// The smaller duties: announcing unlocked features, sending the bee, asking for a rating.
public sealed partial class GameplayManager
{
    const float NoticeSeconds = 2;
    const int FirstBeeSeconds = 1;
    const int FirstRatingLevel = 7;
    const int LevelsBetweenRatings = 2;

    /// <summary>Seconds between bee flights.</summary>
    uint beeTimeDelay;

    /// <summary>The pot levels at which the rating prompt may open.</summary>
    List<int> levelRating = [];

    static CalculatorTreeConfigData[] PotLevels => ConfigManager.Instance.CalculatorTreeConfig.dataArray;

    /// <summary>Announces, and sets going, the features that the player's level has just unlocked.</summary>
    public void ShowFeatureNofity()
    {
        var unlocked = FeatureUnlockManager.Instance.GetFeaturesUnlock(Save.GetLevel());
        foreach (var row in unlocked) Announce(row.feature_id);
        if (unlocked.Length > 0) View.SetNotifyEnable(true);
    }

    /// <summary>
    /// Starts a single flight: BeeDelay does not loop, so another bee needs another call.
    /// </summary>
    public void PrepareBee() => StartRoutine(BeeDelay(beeTimeDelay));

    public IEnumerable<Wait> BeeDelay(ulong time)
    {
        yield return Wait.Seconds(time);
        while (View.NumWorker == 0) yield return Wait.NextFrame;
        RandomBeePath();
    }

    public void RandomBeePath()
    {
        BeeManager.Instance.SetPath(Chance.Range(0, BeeManager.Instance.beePath.lsPath.Count));
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.beeAppear, true, false);
    }

    /// <summary>
    /// Lists every second level from 7 and ends on the highest one. With a highest level of 10 it
    /// gives 7, 9 and 10, as 11 is cut to 10; with 9 it gives 7 and 9. Below 6 the list is empty.
    /// The last row of the table must hold the highest level.
    /// </summary>
    public List<int> CatulateLevelShowRating()
    {
        int highest = PotLevels[^1].level;
        var levels = new List<int>();
        for (int level = FirstRatingLevel; level - LevelsBetweenRatings < highest; level += LevelsBetweenRatings)
        {
            levels.Add(Math.Min(level, highest));
        }

        return levels;
    }

    public void ShowRating(int level)
    {
        if (!RatingDialog.HasRated && levelRating.Contains(level)) DialogManager.Instance.ShowDialog(DialogIndex.uiRating);
    }

    /// <summary>The longest leg time of any pot level, which scales the speed bars.</summary>
    public float MaxTime() => PotLevels.Select(row => row.time).Append(0).Max();

    /// <summary>
    /// An empty table gives 0. Appending 0, as MaxTime does, would make 0 the minimum of any table
    /// with positive times.
    /// </summary>
    public float MinTime() => PotLevels.Select(row => row.time).DefaultIfEmpty().Min();

    static void ShowNotice(string key) => UINotify.Instance.Show(null, Texts.Get(key), null, 0, NoticeSeconds);

    /// <summary>
    /// A feature without a case here gets no notice, though its row still switches on the notify
    /// mark in ShowFeatureNofity.
    /// </summary>
    void Announce(FEATURE_ID feature)
    {
        switch (feature)
        {
            case FEATURE_ID.VIP:
                ShowNotice("str_Feature_VIP_Notify");
                break;
            case FEATURE_ID.LUCKYSPIN:
                ShowNotice("str_Feature_LuckySpin_Notify");
                Tutorial.StartLuckySpinTutorial();
                break;
            case FEATURE_ID.QUEST_ACHIEVEMENT:
                View.ShowSpecialButton();
                ShowNotice("str_Feature_QuestAchievement_Notify");
                break;
            case FEATURE_ID.TIME_COLLECT:
                ShowNotice("str_Feature_TimeCollect_Notify");
                break;
            case FEATURE_ID.LEADERBOARD:
                OstrelLeaderBoardServices.Instance.SubmitOwnScore(null);
                TopBar.instance.ShowRankButton();
                ShowNotice("str_Feature_LeadearBoard_Notify");
                break;
            case FEATURE_ID.RANDOM_BOOST:
                ShowNotice("str_Feature_Bee_Notify");
                // The first bee comes after one second instead of the usual beeTimeDelay.
                StartRoutine(BeeDelay(FirstBeeSeconds));
                break;
        }
    }
}
