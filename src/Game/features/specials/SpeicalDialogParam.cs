namespace Garnolt.Game;

/// <summary>Chooses the tab on which the specials dialog opens.</summary>
public sealed class SpeicalDialogParam(int focusTabIndex = SpecialDialog.QuestTab) : DialogParam
{
    public int focusTabIndex = focusTabIndex;

    public int FocusTabIndex { get => focusTabIndex; set => focusTabIndex = value; }
}
