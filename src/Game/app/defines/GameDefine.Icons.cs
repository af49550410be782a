/*
 * Turns an item kind into a sprite in two steps: IconName picks the name, and
 * SimpleResourcesManager is asked for the sprite only if there is one.
 */
namespace Garnolt.Game;

public static partial class GameDefine
{
    /// <summary>The icon of a kind of item; nothing for <see cref="ITEM_ID.NONE"/>.</summary>
    public static Sprite? GetIconSpriteByItemId(ITEM_ID item) =>
        IconName(item) is { } name ? SimpleResourcesManager.Instance.GetSprite(name) : null;

    /// <summary>
    /// Kinds may share a picture, as SUN and SUN_TIME do. A new kind without an arm falls to the
    /// last one and gets no icon.
    /// </summary>
    static string? IconName(ITEM_ID item) => item switch
    {
        ITEM_ID.POT_SPACE => "meger_object_icon",
        ITEM_ID.EARNING_SPEED or ITEM_ID.OFFLINE_EARNING => "earning_production_icon",
        ITEM_ID.GEM => CurrencyIcons.Gem,
        ITEM_ID.REMOVE_ADS => "icon_no_ads",
        ITEM_ID.SUN or ITEM_ID.SUN_TIME => CurrencyIcons.Sun,
        ITEM_ID.SHOVEL => CurrencyIcons.Shovel,
        ITEM_ID.GOLDEN_BOX => "effect_0",
        ITEM_ID.SUPER_SPEED => "effect_1",
        ITEM_ID.ULTRA_MERGE => "effect_2",
        ITEM_ID.MEGA_TAP => "effect_3",
        ITEM_ID.TIME_COLLECT => "icon_time",
        _ => null,
    };
}
