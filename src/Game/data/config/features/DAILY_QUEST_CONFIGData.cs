/*
 * Holds one daily quest row, filled by CsvRows through its public fields, so renaming a field also
 * changes the required header.
 */
namespace Garnolt.Game;

/// <summary>One kind of daily quest and its reward.</summary>
public sealed class DAILY_QUEST_CONFIGData
{
    public Quest_Action quest_action;
    /// <summary>
    /// Whole numbers only: a cell such as "1.5" ends loading with a fault.
    /// </summary>
    public int target;
    public ITEM_ID item_id;
    public int reward_amout;

    /// <summary>Text key; {0} is the target.</summary>
    public string description = "";

    public Quest_Action QUEST_ACTION { get => quest_action; set => quest_action = value; }
    public int Target { get => target; set => target = value; }
    public ITEM_ID ITEM_ID { get => item_id; set => item_id = value; }
    public int Reward_amout { get => reward_amout; set => reward_amout = value; }
    public string Description { get => description; set => description = value; }
}
