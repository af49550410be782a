namespace Garnolt.Game;

/// <summary>One player level.</summary>
public sealed class LEVEL_CONFIGData
{
    public int level;

    /// <summary>Experience that completes the level.</summary>
    public long maxexp;

    /// <summary>Rewards of reaching the level, as in GEM:50. Level 1 lists a new game's gems and then its money.</summary>
    public string[] reward_list = [];

    public int Level { get => level; set => level = value; }
    public long Maxexp { get => maxexp; set => maxexp = value; }
    public string[] Reward_list { get => reward_list; set => reward_list = value; }

    public IEnumerable<(ITEM_ID Item, string Amount)> GetRewards() =>
        reward_list.Select(entry => entry.Split(':')).Select(parts => (Enum.Parse<ITEM_ID>(parts[0]), parts[1]));
}
