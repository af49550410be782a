namespace Garnolt.Game;

/// <summary>How the buy button of each pot level is paid.</summary>
public sealed class PriceTyceConfig : ConfigTable<PriceTyceConfigData>
{
    public PriceTyceConfigData? GetInfoByLevel(int level) => Find(level, row => row.level);
}
