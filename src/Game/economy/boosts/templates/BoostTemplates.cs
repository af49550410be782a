/*
 * Builds the two views of a boost as scene trees, both named and given their art by the boost's
 * number. Card lays out a buy-bar entry and hands its labels and buttons to a BoostItems
 * component, while Timer makes the badge over the garden, which opens that boost's offer when
 * clicked.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The boosts' cards in the buy bar, and their timers over the garden.</summary>
public static class BoostTemplates
{
    /// <summary>
    /// Shared by both buttons, and by the time label that takes up the same strip.
    /// </summary>
    const float ButtonsY = -44;

    /// <summary>
    /// The time label starts hidden because it overlaps the buttons: it spans -74 to 74, they span
    /// -76 to -12 and -10 to 76.
    /// </summary>
    public static SceneObject Card(BoostID boost) => Skin.Card($"boost_{(int)boost}", 170, 156,
            Skin.Icon("icon", $"icon_boost_{(int)boost}", 54).At(-51, 46),
            Skin.Heading("lblPrice", fontSize: 20).Wrapped(98, 48).At(27, 47).As(out UiText name),
            Skin.Caption("lblPrice (2)", fontSize: 18).Wrapped(150, 44).At(0, 2).As(out UiText detail),
            Skin.BlankButton("btn_free", Hue.Blue, 64, 48, Skin.Icon("iconAd", "icon_ad", 34).At(0, 3))
                .At(-44, ButtonsY).As(out UiButton free),
            Skin.BlankButton("btn_gem", Hue.Pink, 86, 48,
                Skin.Icon("iconPrice", CurrencyIcons.Gem, 28).At(-20, 3),
                Skin.Outlined("lblGems", fontSize: 23).Width(42).At(15, 3).As(out UiText price)).At(33, ButtonsY).As(out UiButton gems),
            Skin.Heading("lblPrice (3)", fontSize: 25).Tinted(Palette.Gain).Width(148).At(0, ButtonsY - 10).As(out UiText timeLeft)
                .Holding(Skin.Heading("lblCaption", "End After:", 16).Tinted(Palette.Gain).Width(148).At(0, 21))
                .Hidden())
        .With(new BoostItems
        {
            nameText = name, detailText = detail, priceText = price, timeLimitText = timeLeft, freeButton = free, diamonButton = gems,
        });

    /// <summary>
    /// The badge is lowered by LowY and the icon raised by it, so the two cancel and the icon rests
    /// 11 above the middle.
    /// </summary>
    public static SceneObject Timer(BoostID boost) => Box($"timer_{(int)boost}", 84, 96,
            Box("badge", 70, 70, Skin.Icon("icon", $"effect_{(int)boost}", 70).At(0, IconBoostTimeControl.LowY).PoppingIn(0))
                .At(0, 11 - IconBoostTimeControl.LowY),
            Skin.Outlined("lblTime", fontSize: 24).Width(84).At(0, -36))
        .Clickable(() => GameplayView.instance.OpenOfferBoost((int)boost))
        .With<IconBoostTimeControl>()
        .Hidden();
}
