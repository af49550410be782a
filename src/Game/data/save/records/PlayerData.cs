namespace Garnolt.Game;

/// <summary>The player's whole progress. The names and the order of the fields, here and in its parts, are the stored form.</summary>
public sealed class PlayerData : DataObject
{
    public PlayerInfo playerInfo = new();
    public PlayerInventory playerInventory = new();
    public TreeSave treeSave = new();
    public PriceSave priceSave = new();
    public BonusSave bonusSave = new();
    public BoostSave boostSave = new();
}
