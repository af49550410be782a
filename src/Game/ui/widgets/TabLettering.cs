namespace Garnolt.Game;

/// <summary>Letters a tab to suit its picture: plain and dark on the open tab's paper, outlined white on the others' wood.</summary>
public sealed class TabLettering(UiText label) : Component
{
    readonly float outlineWidth = label.OutlineWidth;

    public void Show(bool isOpen) => (label.Color, label.OutlineWidth) = isOpen ? (Palette.Ink, 0) : (Palette.White, outlineWidth);
}
