namespace Garnolt.Game;

/// <summary>The base values of a pot, before the level factors of <see cref="CalculatorTreeConfig"/>.</summary>
public sealed class TreeConfig : ConfigTable<TreeConfigData>
{
    /// <summary>The id that every pot of the garden carries.</summary>
    public const int PotId = 1;

    public TreeConfigData? GetTreeInfoByID(int id) => Find(id, row => row.id);
}
