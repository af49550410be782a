namespace Garnolt.Game;

/// <summary>The gem price of one pot level while the highest level reached is <see cref="levelmax"/>.</summary>
public sealed class PrivceGemLevelConfigData
{
    public int level;
    public int levelmax;
    public long gem;

    /// <summary>Gems by which each purchase raises the price; only whole gems are charged.</summary>
    public float gembonus;

    public int Level { get => level; set => level = value; }
    public int Levelmax { get => levelmax; set => levelmax = value; }
    public long Gem { get => gem; set => gem = value; }
    public float Gembonus { get => gembonus; set => gembonus = value; }
}
