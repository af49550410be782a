using System.Globalization;

namespace Garnolt.Game;

/// <summary>Counts the pots obtained of each level. Every claim raises an achievement's own level, and with it target and reward.</summary>
public sealed class AchievementActionManager : Singleton_Template<AchievementActionManager>
{
    readonly FormulaEngine.FormulaEngine calculator = new();

    /// <summary>The achievements announced in this run and not yet claimed.</summary>
    readonly List<Achievement_Action> hasNotifyActions = [];

    static LocalStatisticsTracker.AchivementDataList Progress => LocalStatisticsTracker.Instance.Data.achievementData;
    static ACHIEVEMENT_CONFIG Table => ConfigManager.Instance.AchievementConfig;

    /// <summary>Counts a pot of that level, if there is an achievement for it.</summary>
    public void TriggerGetPotAction(int plantLevel)
    {
        if (KindOfPot(plantLevel) is { } action) TriggerAction(action);
    }

    /// <summary>
    /// Counts a pot without a word, in the write that first holds it: a box that has landed, or a merged pot before it is shown. A
    /// cut before it opens or shows would else leave the pot in the garden and its count lost. It is announced as it appears.
    /// </summary>
    public void CountGetPotAhead(int plantLevel)
    {
        if (KindOfPot(plantLevel) is { } action && Goals.AreAvailable) Progress.UpdateAchivementActionCount(action, 1);
    }

    /// <summary>Announces the achievement of a pot counted ahead, if that count completed it.</summary>
    public void AnnounceGetPot(int plantLevel)
    {
        if (KindOfPot(plantLevel) is { } action && Goals.AreAvailable) AnnounceIfDone(action);
    }

    public void TriggerAction(Achievement_Action action)
    {
        if (!Goals.AreAvailable) return;
        Progress.UpdateAchivementActionCount(action, 1);
        AnnounceIfDone(action);
    }

    static Achievement_Action? KindOfPot(int plantLevel) =>
        plantLevel is >= 1 and <= (int)Achievement_Action.COUNT ? Achievement_Action.GET_POT_LV1 + (plantLevel - 1) : null;

    void AnnounceIfDone(Achievement_Action action)
    {
        var achievement = Table.GetAchievementByAction(action)!;
        int target = TargetOf(achievement);
        if (GetAchivementActionCount(action) < target || hasNotifyActions.Contains(action)) return;
        hasNotifyActions.Add(action);
        Goals.Announce("str_AchievementUnlock", DescriptionOf(achievement), achievement.item_id, RewardOf(achievement));
    }

    public string DescriptionOf(ACHIEVEMENT_CONFIGData achievement) =>
        Texts.Format(achievement.description, TargetOf(achievement), achievement.PotLevel);

    public void GetAchievementListByLevel(int userLevel, out ACHIEVEMENT_CONFIGData[] data, bool sortByCompletionProgress)
    {
        data = Table.GetAchievementByLevel(userLevel);
        if (sortByCompletionProgress) data = [.. data.OrderBy(PercentToGo)];
    }

    public int GetAchivementLevel(Achievement_Action action) => Progress.GetAchivementLevel(action);

    public int GetAchivementActionCount(Achievement_Action action) => Progress.GetAchivementActionCount(action);

    /// <summary>Records a claim.</summary>
    public void SetLevelUpAchievement(Achievement_Action action)
    {
        Progress.SetLevelUpAchievement(action);
        hasNotifyActions.Remove(action);
    }

    public bool HasCompleteAchivement() => hasNotifyActions.Count > 0;

    /// <summary>The count that completes the achievement at its present level.</summary>
    public int TargetOf(ACHIEVEMENT_CONFIGData achievement) => Math.Max(1, Evaluate(achievement.target, achievement));

    /// <summary>What the achievement pays at its present level.</summary>
    public int RewardOf(ACHIEVEMENT_CONFIGData achievement) => Evaluate(achievement.reward_amout, achievement);

    float PercentToGo(ACHIEVEMENT_CONFIGData achievement) =>
        100 - GetAchivementActionCount(achievement.achievement_action) * 100f / TargetOf(achievement);

    int Evaluate(string formula, ACHIEVEMENT_CONFIGData achievement)
    {
        calculator.Variables["LVL"] = GetAchivementLevel(achievement.achievement_action);
        return (int)Math.Clamp(Convert.ToDouble(calculator.Evaluate(formula), CultureInfo.InvariantCulture), 0, int.MaxValue);
    }
}
