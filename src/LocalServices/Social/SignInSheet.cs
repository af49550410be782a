/*
 * Shows a window with a text field and hands the typed name, or null, to a callback. The sign-in
 * button and Enter go through SignIn, while the cancel button and the other keys that leave the
 * field go to Close with null. Close only stores the choice and starts the hiding; Finish, called
 * when the sheet is out, destroys it and calls back.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.LocalServices;

/// <summary>Asks for a display name, over everything else on screen.</summary>
sealed class SignInSheet(UiAnimationElement sheet, UiTextField nameField, UiButton signIn, Action<string?> done) : Component
{
    const int LongestName = 24;

    string? chosenName;

    bool HasName => !string.IsNullOrWhiteSpace(nameField.Text);

    /// <param name="done">Gets the name once the sheet has gone, or null if the player cancelled.</param>
    public static void Show(Action<string?> done)
    {
        var sheet = Skin.Window("str_Sign_In_Title", 540, 580,
                Skin.Sunburst("rays", 250).At(0, 156),
                Skin.Avatar(150).At(0, 156).Swaying(),
                Skin.Body("lblAbout", "str_Sign_In_Body", 470, 104, 26).At(0, 8),
                Skin.TextField("txtName", 470, 72).At(0, -96).As(out UiTextField name),
                Skin.Button("btn_sign_in_cancel", Hue.Wood, "str_Sign_In_Cancel", 224).At(-123, -210)
                    .Calls<SignInSheet>(open => open.Close(null)),
                Skin.GreenButton("btn_sign_in", "str_Connect", 224).At(123, -210).Calls<SignInSheet>(open => open.SignIn())
                    .As(out UiButton signIn))
            .Sorted(SortingLayers.UI, UiOrder.Ads)
            .As(out UiAnimationElement element);

        Widgets("sign_in", sheet).Set<Canvas>(canvas => canvas.WorldCamera = Camera.Main)
            .With(new SignInSheet(element, name, signIn, done))
            .Spawn();
    }

    protected override void Create()
    {
        LocalizeManager.Instance.LocalizeUI(Owner);
        SimpleSoundManager.Instance.InitDefaultSoundForUI(Owner);
        // Hidden first, so that Show has a way in to animate. Finish is attached after the instant
        // hide and so cannot hear an event raised during it.
        sheet.Hide(instant: true);
        sheet.Show(instant: false);
        sheet.OutFinished += Finish;
        nameField.MaxLength = LongestName;
        nameField.LeftByKey += key =>
        {
            if (key == Key.Enter) SignIn();
            else Close(null);
        };
        nameField.BeginEditing();
    }

    protected override void Tick()
    {
        // Compared first, so the button is touched only when the text turns blank or stops being
        // so.
        if (signIn.Interactable != HasName) signIn.SetAvailable(HasName);

        // The field holds on to the keyboard, so that the back key never reaches the dialogs under the sheet.
        if (sheet.IsVisible && !nameField.IsEditing) nameField.BeginEditing();
    }

    void SignIn()
    {
        // Enter arrives here whatever the button's state, so a blank name has to be refused again.
        if (HasName) Close(nameField.Text.Trim());
    }

    void Close(string? name)
    {
        // A late key or click cannot overwrite the choice once the sheet is no longer visible.
        if (!sheet.IsVisible) return;
        chosenName = name;
        sheet.Hide(instant: false);
    }

    void Finish()
    {
        Owner.Destroy();
        done(chosenName);
    }
}
