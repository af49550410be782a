namespace Garnolt.Game;

/// <summary>The level of the pots in gift boxes, by the highest level reached.</summary>
public sealed class TreeLevelRandom : ConfigTable<TreeLevelRandomData>
{
    public TreeLevelRandomData? GetValueByLevel(int level) => Find(level, row => row.maxlevel);
}
