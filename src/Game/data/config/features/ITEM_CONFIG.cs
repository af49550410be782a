namespace Garnolt.Game;

/// <summary>The names of the item kinds.</summary>
public sealed class ITEM_CONFIG : ConfigTable<ITEM_CONFIGData>;
