/*
 * Lays out the shovel shop and joins its controls to a ShopShovelDialog. The window is built
 * first, catching the labels, field, slider and effect, and the dialog is then created from them,
 * since its required members must be set at construction. Buttons inside the window reach the
 * dialog through Calls, whereas the slider, the field and the step buttons are wired to the
 * finished instance. The button names and the "choice" box are the paths that the dialog's Create
 * searches for.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The dialog that exchanges sun for shovels.</summary>
static class ShovelTemplates
{
    [Template("Dialog/uiShop_Shovel")]
    static SceneObject Exchange()
    {
        var window = Skin.Window("str_Exchange_Title", 600, 720,
            Picture("header", "header_exchange").At(0, 214),
            Skin.Twinkles("shovelEffect", 400, 170).At(0, 214).Kept(out var effect),
            Row("rate", 6,
                Skin.Icon("iconSun", CurrencyIcons.Sun, 42),
                Skin.Heading("lblRate").Width(92).As(out UiText rate),
                Skin.Heading("lblEquals", "=").Width(36),
                Skin.Icon("iconShovel", CurrencyIcons.Shovel, 42),
                Skin.Heading("lblOne", "1").Width(26)).At(0, 82),
            Skin.Well("choice", 550, 250,
                Skin.Caption("lblHint", "str_Exchange_Hint").Width(500).At(0, 92),
                Skin.Icon("btn_minus", "icon_minus", 80).At(-206, 22).Clickable().As(out UiButton minus),
                Skin.TextField("field_count", 300, 76).At(0, 22).As(out UiTextField count),
                Skin.Icon("btn_plus", "icon_plus", 80).At(206, 22).Clickable().As(out UiButton plus),
                End("btn_min", "str_Exchange_Min", dialog => dialog.MinShovel()).At(-212, -70),
                Skin.Slider("slider", 268).At(0, -68).As(out UiSlider slider),
                End("btn_max", "str_Exchange_Max", dialog => dialog.MaxShovel()).At(212, -70)).At(0, -82),
            Skin.BlankButton("btn_exchange", Hue.Green, 380, 110,
                    Skin.Outlined("lblText", "str_Exchange", 28).Width(330).At(0, 27),
                    Skin.IconAmount(CurrencyIcons.Sun, Skin.Outlined("lblPrice", fontSize: 33), 336, 43).At(0, -14))
                .At(0, -282).Calls<ShopShovelDialog>(dialog => dialog.Exchange()));

        var shop = new ShopShovelDialog
        {
            minSun = ShopShovelDialog.SunPerShovel, sunPerShovel = rate,
            numShovelText = count, sliderShovel = slider, shovelEffect = effect,
        };
        // The handlers ignore the event's value and let the dialog read the slider or the field
        // itself.
        slider.Changed += _ => shop.SliderShovelAction();
        count.EditingEnded += _ => shop.EndSetShovel();
        // Press and release are wired apart because holding repeats the step. Without the release
        // handler the hold flag would stay set and Tick would go on changing the count.
        plus.Pressed += shop.AddShovel;
        plus.Released += shop.ReleaseAddButton;
        minus.Pressed += shop.MinusShover;
        minus.Released += shop.ReleaseMinusButton;
        return window.AsDialog(DialogIndex.uiShop_Shovel, shop).Closable("btn_cancel");
    }

    /// <summary>
    /// The action takes the dialog as its argument, because these buttons are made before the
    /// dialog exists.
    /// </summary>
    static SceneObject End(string name, string textKey, Action<ShopShovelDialog> choose) =>
        Skin.Button(name, Hue.Wood, textKey, 96, 56).Calls(choose);
}
