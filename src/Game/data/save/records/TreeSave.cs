namespace Garnolt.Game;

/// <summary>The map slots, ids 1 to 15 in that order.</summary>
public sealed class TreeSave
{
    public List<TreeData> trees = [];
}
