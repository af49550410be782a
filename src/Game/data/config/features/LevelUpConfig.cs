namespace Garnolt.Game;

/// <summary>Reward lists by player level. The rewards that are paid come from <see cref="LEVEL_CONFIG"/>.</summary>
public sealed class LevelUpConfig : ConfigTable<LevelUpConfigData>
{
    public LevelUpConfigData? GetDataByLevel(int level) => Find(level, row => row.level);
}
