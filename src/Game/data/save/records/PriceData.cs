namespace Garnolt.Game;

/// <summary>What a pot of one level costs by now.</summary>
public sealed class PriceData
{
    /// <summary>The pot level.</summary>
    public int id = -1;

    /// <summary>The money price before the discount; "0" until it is set.</summary>
    public string price = "0";

    public string basePrice = "0";

    /// <summary>The highlight card of this level's buy button has been queued.</summary>
    public bool isHighlight;

    /// <summary>The surcharge on the gem price, raised by each purchase with gems.</summary>
    public float gemBonus;
}
