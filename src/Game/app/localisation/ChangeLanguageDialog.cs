/*
 * Builds one button per offered language and keeps the pick apart from its effect. SelectLanguage
 * only moves the highlight and notes the code; ChangeLanguage, run by the confirm button, applies
 * and stores it. Create must run before OnSetup, which puts the buttons into the container found
 * there.
 */
namespace Garnolt.Game;

/// <summary>Lets the player pick a language, and remembers the choice.</summary>
public sealed class ChangeLanguageDialog : BaseDialog
{
    /// <summary>
    /// Leaves 12 of the 13 languages. Portuguese can still be the current one, through a system tag
    /// such as "pt_BR"; then no button starts out selected.
    /// </summary>
    static readonly string[] supportLanguage = [.. LocalizeManager.SupportLanguage.Where(code => code != "pt")];

    public required Sprite btnSelect, btnDeselect;

    UiButton? prevSelectButton;
    string? currentSelectLanguage;
    UiButton btn_cancel = null!, btn_confirm = null!;
    Template? btnChangeLangeTemplate;
    GridLayout panelBtnChangeLangContainer = null!;
    bool hasSetupUI;

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        // A repeated setup would otherwise add a second set of buttons.
        if (hasSetupUI) return;
        hasSetupUI = true;
        btnChangeLangeTemplate = SimpleResourcesManager.Instance.GetTemplate("btn_ChangeLang")!;
        foreach (string code in supportLanguage)
        {
            var button = btnChangeLangeTemplate.Instantiate(panelBtnChangeLangContainer.Owner).Named("btn_" + code).Get<UiButton>();
            button.Owner.GetInChildren<UiText>().Text = code.ToUpperInvariant();
            button.Clicked += () => SelectLanguage(code, button);
            if (code == LocalizeManager.CurrentLanguage) SelectLanguage(code, button);
        }
    }

    public void SelectLanguage(string code, UiButton btn)
    {
        // Without this return, pressing the selected button again would light it and then dim it
        // as the previous one.
        if (btn == prevSelectButton) return;
        btn.Owner.Get<UiImage>().Sprite = btnSelect;
        prevSelectButton?.Owner.Get<UiImage>().Sprite = btnDeselect;
        prevSelectButton = btn;
        currentSelectLanguage = code;
    }

    public void ChangeLanguage()
    {
        // With nothing picked, or the current language picked, there is nothing to load or store.
        if (currentSelectLanguage is not { } code || code == LocalizeManager.CurrentLanguage)
        {
            OnClose();
            return;
        }

        var dialogs = DialogManager.Instance;
        dialogs.ShowDialog(DialogIndex.uiLoading, new LoadingPopupParam());
        // The choice is stored in the callback, once the language change reports back, and the
        // loading dialog stays up until the profile has its new code and this dialog is closed.
        LocalizeManager.Instance.ChangeLanguageCode(code, () =>
        {
            Store.SetString(LocalizeManager.StoreKey, code);
            (dialogs.GetVisibleDialogById(DialogIndex.uiGarden_Profile) as GardenProfileDialog)?.UpdateLanguageCode(code);
            OnClose();
            dialogs.HideDialog(DialogIndex.uiLoading);
        });
    }

    protected override void Create()
    {
        panelBtnChangeLangContainer = Owner.GetInChildren<GridLayout>();
        btn_cancel = Owner.Find<UiButton>("btn_cancel");
        btn_confirm = Owner.Find<UiButton>("btn_confirm");
        btn_cancel.Clicked += OnClose;
        btn_confirm.Clicked += ChangeLanguage;
    }
}
