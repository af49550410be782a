namespace Garnolt.Game;

/// <summary>One cell of the lucky wheel.</summary>
public sealed class LUCKY_SPIN_CONFIGData
{
    public ITEM_ID item_id;
    public int amount;

    /// <summary>Weight of the cell in the draw.</summary>
    public int ratio;

    /// <summary>Sprite name.</summary>
    public string icon = "";

    /// <summary>Text key of the cell's label.</summary>
    public string description = "";

    public ITEM_ID ITEM_ID { get => item_id; set => item_id = value; }
    public int AMOUNT { get => amount; set => amount = value; }
    public int RATIO { get => ratio; set => ratio = value; }
    public string Icon { get => icon; set => icon = value; }
    public string Description { get => description; set => description = value; }
}
