/*
 * Describes one benefit tile as a plain row that CsvRows fills from the columns named after its
 * public fields.
 */
namespace Garnolt.Game;

/// <summary>One benefit tile of the VIP panel.</summary>
public sealed class VIP_CONFIGData
{
    /// <summary>
    /// Decides which of VIP_CONFIG's two lists, big or small, returns the row.
    /// </summary>
    public Vip_Profit vip_profit;
    public ITEM_ID item_id;
    /// <summary>
    /// Written with a decimal point whatever the machine's culture.
    /// </summary>
    public float total_amount;
    public Reward_Type reward_type;
    public Reward_Interval reward_interval;

    /// <summary>Text key; {0} is the amount.</summary>
    public string description = "";

    /// <summary>
    /// A view of the field above, so setting either changes both.
    /// </summary>
    public Vip_Profit VIP_PROFIT { get => vip_profit; set => vip_profit = value; }
    public ITEM_ID ITEM_ID { get => item_id; set => item_id = value; }
    public float Total_amount { get => total_amount; set => total_amount = value; }
    public Reward_Type REWARD_TYPE { get => reward_type; set => reward_type = value; }
    public Reward_Interval REWARD_INTERVAL { get => reward_interval; set => reward_interval = value; }
    public string Description { get => description; set => description = value; }
}
