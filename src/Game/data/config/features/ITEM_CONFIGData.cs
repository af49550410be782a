namespace Garnolt.Game;

/// <summary>One item kind and its name.</summary>
public sealed class ITEM_CONFIGData
{
    public ITEM_ID item_id;
    public string name = "";

    public ITEM_ID ITEM_ID { get => item_id; set => item_id = value; }
    public string NAME { get => name; set => name = value; }
}
