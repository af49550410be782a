namespace Garnolt.Game;

/// <summary>The upgrades, one to each pair of upgrade and level.</summary>
public sealed class BonusSave
{
    public List<BonusData> bonus = [];
}
