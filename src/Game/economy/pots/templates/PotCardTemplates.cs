/*
 * Builds the buy bar's card for one pot level and hands its parts to a ButtonBuyItems, which fills
 * and switches them at run time. Four price faces lie on the same spot, all hidden at first, and
 * the seller shows the one that fits the current way to pay.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The card that sells a pot.</summary>
static class PotCardTemplates
{
    [Template("ButtonBuyTree/ButtonBuy")]
    static SceneObject Card()
    {
        // No click handler is attached here: SetButtonOnClick clears and sets it whenever the way
        // to pay changes.
        var card = Skin.Card("ButtonBuy", 196, 156,
                Picture("icon").Size(71, 90).At(-54, 26).As(out UiImage icon),
                Skin.Heading("lblLevel", fontSize: 23).Width(102).At(36, 53).As(out UiText level),
                Bar("attributes_earning", CurrencyIcons.Sun, Hue.Gold, 79, 18).At(49, 25).Kept(out var earning),
                Bar("attributes_speed", "icon_speed", Hue.Blue, 79, 18).At(49, 1).Kept(out var speed),
                Price("money", Hue.Green, CurrencyIcons.Sun).Kept(out var money),
                Price("gem", Hue.Pink, CurrencyIcons.Gem).Kept(out var gem),
                Price("ads", Hue.Blue, "icon_ad").Kept(out var ads),
                Price("lock", Hue.Grey, "icon_lock").Kept(out var locked))
            .Sounding().As(out UiButton button)
            .With(new ButtonBuyItems
            {
                buttonBuy = button, iconImg = icon, levelText = level,
                earningProcess = earning.Find<UiImage>("progress"), speedProcess = speed.Find<UiImage>("progress"),
                moneyPrice = money, gemPrice = gem, adsPrice = ads, lockPrice = locked,
                moneyTextAlign = money.Amount, gemTextAlign = gem.Amount, freeTextAlign = ads.Amount, lockTextAlign = locked.Amount,
            }, out var seller);
        // Both values are passed as functions because the price and the player's money change
        // after the card is built.
        money.Add(new GreyWhileShort(() => seller.price, () => GameplayManager.Instance.allMoney));
        return card;
    }

    /// <summary>The bar "progress" and, at its left, the small picture that explains it.</summary>
    public static SceneObject Bar(string name, string icon, Hue hue, float width, float height) =>
        Skin.ProgressBar(name, "progress", width, height, hue)
            .Holding(Skin.Icon("iconBar", icon, height * 1.3f).Anchored(Anchor.Left).At(height * -0.75f, 0));

    static SceneObject Price(string name, Hue hue, string icon) => Skin.PriceFace(name, hue, icon, 178, 50).At(0, -43).Hidden();
}
