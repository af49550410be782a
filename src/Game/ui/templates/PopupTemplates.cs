/*
 * Builds the object trees of the loading, confirm and quit popups. Skin lays the children in a
 * modal window and adds the dialog component to it afterwards. The quit popup binds its two
 * answers here; the loading and confirm buttons get no action in these templates.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The three popups that any part of the game may open.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// Two of these and the gap of 24 take 496 of the paper's 560.
    /// </summary>
    const float AnswerWidth = 236;

    [Template("Dialog/uiLoading")]
    static SceneObject Loading() => Skin.FramelessDialog<LoadingPopup>(DialogIndex.uiLoading,
        Skin.Glow("glow", 300).At(0, 90).Pulsing(1.15f),
        Skin.Icon("spinner", "icon_flower", 150).At(0, 90).Turning(2),
        Skin.Title("lblLoading", "str_loading_wait", 36).At(0, -40),
        Skin.Button("btn_cancel", Hue.Wood, "str_cancel", AnswerWidth, 72).At(0, -140));

    /// <summary>
    /// The yes/no row and the single OK button share one spot and neither starts hidden, so showing
    /// both would overlap them.
    /// </summary>
    [Template("Dialog/uiConfirm")]
    static SceneObject Confirm() => Skin.Dialog<ConfirmPopup>(DialogIndex.uiConfirm, "", 420,
        Skin.Well("note", 500, 236,
            Picture("mascot", "mascot").Size(128, 160).At(-172, -4).Swaying(3),
            Skin.Body("lblContent", "", 336, 208).At(66, 0).Tinted(Palette.Ink)
                .With(new SpriteTagText { SpriteAsset = Texts.Atlas })).At(0, 46),
        Row("yes_no", 24,
            Skin.Button("btn_no", Hue.Wood, "str_no", AnswerWidth),
            Skin.GreenButton("btn_yes", "str_yes", AnswerWidth)).At(0, -140),
        Box("confirm", 0, 0, Skin.GreenButton("btn_confirm", "str_ok")).At(0, -140));

    /// <summary>
    /// Each answer looks up the dialog among its parents when clicked, so the buttons must stay
    /// inside it.
    /// </summary>
    [Template("Dialog/uiQuitConfirm")]
    static SceneObject Quit() => Skin.Dialog<QuitNotifyDialog>(DialogIndex.uiQuitConfirm, "str_quit_title", 500,
        Picture("header", "header_quit").At(0, 108).Bobbing(4, 3),
        Skin.Body("lblContent", "str_quit_question").At(0, -60),
        Row("yes_no", 24,
            Skin.Button("btn_yes", Hue.Red, "str_quit_leave", AnswerWidth).Calls<QuitNotifyDialog>(dialog => dialog.OnClickButton(true)),
            Skin.GreenButton("btn_no", "str_quit_stay", AnswerWidth).Calls<QuitNotifyDialog>(dialog => dialog.OnClickButton(false)))
            .At(0, -180));
}
