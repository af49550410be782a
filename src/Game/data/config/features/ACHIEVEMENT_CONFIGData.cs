namespace Garnolt.Game;

/// <summary>One achievement. Its formulas are over LVL, the achievement's own level, and must yield 32-bit whole numbers.</summary>
public sealed class ACHIEVEMENT_CONFIGData
{
    public Achievement_Action achievement_action;

    /// <summary>Formula of the count that completes a level.</summary>
    public string target = "";

    public ITEM_ID item_id;

    /// <summary>Formula of a level's reward.</summary>
    public string reward_amout = "";

    /// <summary>Text key; {0} is the target and {1} the level of the pot.</summary>
    public string description = "";

    /// <summary>Player level from which the achievement is listed.</summary>
    public int unlock_level;

    /// <summary>Level of the pot that is counted.</summary>
    public int PotLevel => achievement_action - Achievement_Action.GET_POT_LV1 + 1;

    public Achievement_Action ACHIEVEMENT_ACTION { get => achievement_action; set => achievement_action = value; }
    public string Target { get => target; set => target = value; }
    public ITEM_ID ITEM_ID { get => item_id; set => item_id = value; }
    public string Reward_amout { get => reward_amout; set => reward_amout = value; }
    public string Description { get => description; set => description = value; }
    public int Unlock_level { get => unlock_level; set => unlock_level = value; }
}
