namespace Garnolt.Game;

/// <summary>The gem prices of pots, by pot level and by the highest level reached.</summary>
public sealed class PrivceGemLevelConfig : ConfigTable<PrivceGemLevelConfigData>
{
    public PrivceGemLevelConfigData? GetGemByLevelAndLevelMax(int level, int levelMax) =>
        Find((level, levelMax), row => (row.level, row.levelmax));
}
