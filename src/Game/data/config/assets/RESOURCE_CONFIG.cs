namespace Garnolt.Game;

/// <summary>The assets that the resource manager knows by name.</summary>
public sealed class RESOURCE_CONFIG : ConfigTable<RESOURCE_CONFIGData>;
