namespace Garnolt.Game;

/// <summary>The kinds of daily quest, two of which are drawn each day.</summary>
public sealed class DAILY_QUEST_CONFIG : ConfigTable<DAILY_QUEST_CONFIGData>
{
    public DAILY_QUEST_CONFIGData? GetQuestData(Quest_Action questAction) => Find(questAction, row => row.quest_action);
}
