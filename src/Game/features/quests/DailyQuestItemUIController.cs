/*
 * Fills one quest row from its config and the stored count of its action. InitUI has to run first,
 * since UpdateUI and ClaimReward both read the config it keeps; a claim ends by redrawing the row.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>The row of one of today's quests.</summary>
public sealed class DailyQuestItemUIController : GoalRow
{
    DAILY_QUEST_CONFIGData m_data = null!;
    /// <summary>
    /// Set anew by each UpdateUI, so a claim pays the amount last shown.
    /// </summary>
    int currentRewardAmount;

    public void InitUI(DAILY_QUEST_CONFIGData data)
    {
        m_data = data;
        picture.Sprite = Sprite.Require($"icon_quest_{(int)data.quest_action}");
        UpdateUI();
    }

    public override void UpdateUI()
    {
        int count = LocalStatisticsTracker.Instance.Data.dailyQuestData.GetQuestActionCount(m_data.quest_action);
        bool isClaimed = DailyQuestManager.Instance.IsQuestHasClaimed(m_data.quest_action);
        currentRewardAmount = m_data.reward_amout;

        // A claimed quest passes its target as the count, which keeps the bar full whatever is
        // stored. With a target of 5 and a count of 3 it reads 3/5 before the claim and 5/5 after.
        ShowProgress(Texts.Format(m_data.description, m_data.target), isClaimed ? m_data.target : count, m_data.target);
        ShowReward(m_data.item_id, currentRewardAmount.ToString("N0", CultureInfo.InvariantCulture), !isClaimed && count >= m_data.target);
        LabelButton(isClaimed ? "str_Claimed" : "str_Claim");
        reward.SetActive(!isClaimed);
        claimedMark.SetActive(isClaimed);
    }

    /// <summary>The reward and the claim go into one write, which holds the statistics as well: neither is ever on disk alone.</summary>
    public override void ClaimReward()
    {
        DataAPIManager.instance.InOneWrite(() =>
        {
            GameplayManager.Instance.GetReward(m_data.item_id, currentRewardAmount);
            DailyQuestManager.Instance.SetLevelUpQuest(m_data.quest_action);
        });
        UpdateUI();
    }
}
