namespace Garnolt.Game;

/// <summary>Keeps the labels under its object in the current language, for an object that is in no view or dialog.</summary>
public sealed class LocalizedTexts : Component
{
    string? shownLanguage;

    protected override void Arrange()
    {
        if (shownLanguage == LocalizeManager.CurrentLanguage) return;

        shownLanguage = LocalizeManager.CurrentLanguage;
        LocalizeManager.Instance.LocalizeUI(Owner);
    }
}
