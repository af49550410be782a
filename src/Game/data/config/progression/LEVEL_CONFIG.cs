namespace Garnolt.Game;

/// <summary>The player levels 1 to N in order; the row count is the highest level.</summary>
public sealed class LEVEL_CONFIG : ConfigTable<LEVEL_CONFIGData>
{
    public LEVEL_CONFIGData? GetValueByLevel(int level) => Find(level, row => row.level);
}
