namespace Garnolt.Game;

/// <summary>Letters a tab to suit its picture: plain and dark on the paper of the open tab, outlined white on the wood of the others.</summary>
public sealed class TabLettering(UiText label) : Component
{
    readonly float outlineWidth = label.OutlineWidth;

    public void Show(bool isOpen) => (label.Color, label.OutlineWidth) = isOpen ? (Palette.Ink, 0) : (Palette.White, outlineWidth);
}
