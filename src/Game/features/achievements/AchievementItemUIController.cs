namespace Garnolt.Game;

/// <summary>The row of one achievement.</summary>
public sealed class AchievementItemUIController : GoalRow
{
    ACHIEVEMENT_CONFIGData m_data = null!;
    int currentRewardCount;

    static AchievementActionManager Achievements => AchievementActionManager.Instance;

    public void InitUI(ACHIEVEMENT_CONFIGData data)
    {
        m_data = data;
        picture.Sprite = Sprite.Require($"pot_empty_{data.PotLevel}");
        UpdateUI();
    }

    public override void UpdateUI()
    {
        int count = Achievements.GetAchivementActionCount(m_data.achievement_action);
        int target = Achievements.TargetOf(m_data);
        currentRewardCount = Achievements.RewardOf(m_data);

        ShowProgress(Achievements.DescriptionOf(m_data), count, target);
        ShowReward(m_data.item_id, MathScript.instance.FormatMoney($"{currentRewardCount}"), count >= target);
        LabelButton("str_Claim");
    }

    /// <summary>The reward and the claim go into one write, which holds the statistics as well: neither is ever on disk alone.</summary>
    public override void ClaimReward()
    {
        DataAPIManager.instance.InOneWrite(() =>
        {
            GameplayManager.Instance.GetReward(m_data.item_id, $"{currentRewardCount}");
            Achievements.SetLevelUpAchievement(m_data.achievement_action);
        });
        UpdateUI();
    }
}
