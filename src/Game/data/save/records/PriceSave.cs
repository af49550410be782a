namespace Garnolt.Game;

/// <summary>The pot prices, one to a level, in rising order.</summary>
public sealed class PriceSave
{
    public List<PriceData> prices = [];
}
