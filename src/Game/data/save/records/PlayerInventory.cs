namespace Garnolt.Game;

/// <summary>The player's balances.</summary>
public sealed class PlayerInventory
{
    public string money = "0";
    public string sunPerSecond = "0";

    /// <summary>Gems.</summary>
    public long diamon;

    public string shovel = "0";

    /// <summary>Experience toward the next player level.</summary>
    public int exp;

    /// <summary>The production bonus, in percent.</summary>
    public int bonusProduct;

    /// <summary>The discount on pot prices, in percent.</summary>
    public int bonusDiscount;
}
