namespace Garnolt.Game;

/// <summary>The boosts, ids 0 to 3 in that order.</summary>
public sealed class BoostSave
{
    public List<BoostData> boost = [];
}
