namespace Garnolt.Game;

/// <summary>The reward list of one player level.</summary>
public sealed class LevelUpConfigData
{
    public int level;
    public string[] reward_list = [];

    public int Level { get => level; set => level = value; }
    public string[] Reward_list { get => reward_list; set => reward_list = value; }
}
