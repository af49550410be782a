namespace Garnolt.Game;

/// <summary>The sprites of the three currencies.</summary>
public static class CurrencyIcons
{
    public const string Sun = "production_currency", Gem = "iap_currency", Shovel = "icon_shovel";
}
