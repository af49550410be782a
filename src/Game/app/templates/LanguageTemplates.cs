/*
 * Builds the language dialog around an empty grid named "languages" and, as a separate template,
 * the button "btn_ChangeLang"; the dialog component receives a gold and a wood sprite to tell
 * buttons apart.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The language picker.</summary>
public static class LanguageTemplates
{
    [Template("Dialog/uiChangeLanguage")]
    static SceneObject Picker() => Skin.Window("str_change_language", Skin.PaperWidth, 640,
            Skin.Icon("iconLanguage", "icon_language", 96).At(0, 224).Swaying(),
            Grid("languages", 3, 12).At(0, -2),
            Skin.GreenButton("btn_confirm", "str_ok").At(0, -244))
        .WithCorner(Skin.CloseButton("btn_cancel"))
        .AsDialog(DialogIndex.uiChangeLanguage, new ChangeLanguageDialog
        {
            btnSelect = Skin.ButtonSprite(Hue.Gold),
            btnDeselect = Skin.ButtonSprite(Hue.Wood),
        });

    /// <summary>
    /// The caption is empty here, so the text has to be set on the instantiated button.
    /// </summary>
    [Template("Template/btn_ChangeLang")]
    static SceneObject LanguageButton() => Skin.Button("btn_ChangeLang", Hue.Wood, "", 156, 72).With<UISoundEvent>();
}
