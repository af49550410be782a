/*
 * Builds the object trees of three dialogs, each under the path in its Template attribute. All
 * three float a picture in Showcase; the two boost dialogs also share DoubleSticker and the button
 * measures, and the two promotions share SunAmount. Promotion fills in its dialog's fields and
 * button calls right here, while Offer and TimePromotion pass only a dialog type and named nodes.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The boost offer and the two promotions.</summary>
static class OfferTemplates
{
    /// <summary>
    /// The paired buttons stand at -130 and 130, so their centres are 260 apart and a width of 244
    /// leaves a gap of 16. Widening them past 260 would make them overlap.
    /// </summary>
    const float ButtonWidth = 244, ButtonX = 130;

    [Template("Dialog/uiOffer")]
    static SceneObject Offer() => Skin.Dialog<OfferDialog>(DialogIndex.uiOffer, "str_Offer_Title", 600,
            Showcase(Picture("icon").Scaled(1.45f)).Holding(DoubleSticker()).At(0, 122),
            Skin.Heading("lblName", fontSize: 40).At(0, -48),
            Skin.Body("lblDescription", height: 84).At(0, -118),
            Skin.AdButton("btn_free", "str_Offer_Free", ButtonWidth).At(-ButtonX, -228),
            Skin.GemButton("btn_gem", "", ButtonWidth).At(ButtonX, -228))
        .WithCorner(Skin.CloseButton("btn_cancel"));

    /// <summary>
    /// The out variables are filled while the arguments of Skin.Window are evaluated, which happens
    /// before AsDialog builds the PromotionDialog that reads them. The price label sits inside the
    /// gem button, so it is found by name in the kept button.
    /// </summary>
    [Template("Dialog/uiPromotion")]
    static SceneObject Promotion() => Skin.Window("str_Promotion_Title", Skin.PaperWidth, 720,
            Showcase(Skin.Icon("icon", null, 216).As(out UiImage icon)).Holding(DoubleSticker()).At(0, 182),
            Skin.Icon("bee", "icon_bee", 124).At(-196, 236).Animated(Hover()),
            Skin.Heading("lblName", fontSize: 40).At(0, 22).As(out UiText name),
            Skin.Body("lblDescription", height: 76).At(0, -42).As(out UiText detail),
            Skin.Tile("sunTile", 504, 124,
                Skin.Caption("lblSun", "str_Promotion_Sun").Width(460).At(0, 36),
                SunAmount().At(0, -16).As(out AutoAlignTextIconGroup money)).At(0, -158).PoppingIn(),
            Skin.AdButton("btn_free", "str_Offer_Free", ButtonWidth).At(-ButtonX, -288)
                .Calls<PromotionDialog>(offer => offer.BuyBoostByAds()),
            Skin.GemButton("btn_gem", "", ButtonWidth).At(ButtonX, -288)
                .Calls<PromotionDialog>(offer => offer.BuyBoostByDiamon()).Kept(out var gemButton))
        .AsDialog(DialogIndex.uiPromotion, new PromotionDialog
        {
            icon = icon, nameText = name, detailText = detail, moneyText = money, priceText = gemButton.Find<UiText>("lblPrice"),
        })
        .Closable("btn_cancel");

    /// <summary>
    /// Both pages hold an icon and a lblBody, so a search for either has to start from its page.
    /// The confirm button stands outside them and serves both.
    /// </summary>
    [Template("Dialog/uiPromotion_Time_Collect")]
    static SceneObject TimePromotion() =>
        Skin.Dialog<PromotionTimeColletDialog>(DialogIndex.uiPromotion_Time_Collect, "str_TimePromotion_Title", 620,
                Page("content",
                    Showcase(Skin.Icon("icon", "icon_time_2", 200)).At(0, 142),
                    Skin.Outlined("lblDuration", fontSize: 38).Width(300).At(0, 30),
                    Skin.Body("lblBody", "str_TimePromotion_Body", height: 76).At(0, -42),
                    Skin.Tile("sunTile", 504, 88, SunAmount()).At(0, -134).PoppingIn()),
                Page("NoWorker",
                    Showcase(Skin.Icon("icon", "icon_worker", 220)).At(0, 96),
                    Skin.Body("lblBody", "str_TimePromotion_NoWorker", height: 170, fontSize: 32).At(0, -166)),
                Skin.GemButton("btn_confirm").At(0, -240))
            .WithCorner(Skin.CloseButton("btn_cancel"));

    /// <summary>What is on offer, floating in front of golden rays.</summary>
    static SceneObject Showcase(SceneObject picture) =>
        Box("showcase", 300, 300, Celebration.Glow(320), picture.Bobbing());

    /// <summary>An offered boost is worth two of those on the cards.</summary>
    static SceneObject DoubleSticker() => Skin.Sticker("double", "x2", 72).Scaled(1.5f).Rotated(-12).At(136, 72).Pulsing(1.1f);

    /// <summary>
    /// The label gets no amount here. Promotion takes the AutoAlignTextIconGroup off the returned
    /// object to hand it to its dialog.
    /// </summary>
    static SceneObject SunAmount() => Skin.IconAmount(CurrencyIcons.Sun, Skin.Sum("lblAmount", fontSize: 44), 470, 62);

    /// <summary>
    /// Each track ends on the value it starts with (0, 0 and -5), so the loop closes without a
    /// jump. Change a first key and its last one together.
    /// </summary>
    static Clip Hover() => new Clip("Hover", 1.6f, loops: true).MoveY("", 0, 14, 0).MoveX("", 0, 8, 0, -8, 0).Rotate("", -5, 6, -5);
}
