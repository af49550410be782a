/*
 * Places a text and an icon in a shared group box sized to fit both. SetText changes the text and
 * schedules DoAlign for the next frame, or leaves it to Activate when the object is inactive.
 * DoAlign shrinks the text's box to its letters, moves both widgets into the group and positions
 * them from its left edge. Without both a text and an icon, nothing is laid out.
 */
namespace Garnolt.Game;

/// <summary>Lays a text and an icon side by side, and keeps the pair centred however long the text gets.</summary>
public sealed class AutoAlignTextIconGroup : Component
{
    public const string GroupName = "AlignGroup";

    public UiText? text;
    public UiImage? icon;
    public AlignTextIconDirection alignText;
    public int padding;

    /// <summary>A text wider than this shrinks; 0 for no limit.</summary>
    public float maxTextWidth;

    public string currentText = "";
    public bool isPendingAlign;

    /// <summary>The side on which the icon stands.</summary>
    public enum AlignTextIconDirection
    {
        Left = 0,
        Right = 1,
    }

    public void SetText(string content)
    {
        if (text is null || icon is null) return;
        text.Text = content;
        if (Owner.IsActive) AlignNextFrame();
        else isPendingAlign = true;
    }

    public void DoAlign()
    {
        if (text is null || icon is null) return;
        currentText = text.Text;
        FitToLetters(text);

        // Reuses the group from an earlier pass, recognised by its name; otherwise each alignment
        // would add another box.
        var group = text.Owner.Parent is { Name: GroupName } parent ? parent : Build.Box(GroupName, 0, 0).Spawn(Owner);
        if (text.Owner.Parent != group) text.Owner.SetParent(group, keepWorldPlace: false);
        if (icon.Owner.Parent != group) icon.Owner.SetParent(group, keepWorldPlace: false);
        var (textSize, iconSize) = (text.Owner.Rect.Size, ScaledSize(icon.Owner));
        group.Rect.Size = new Vector2(textSize.X + iconSize.X + padding, Math.Max(textSize.Y, iconSize.Y));
        // An undefined direction still gets the group resized, but the widgets keep their places.
        if (!Enum.IsDefined(alignText)) return;

        bool textIsFirst = alignText == AlignTextIconDirection.Right;
        text.Align = textIsFirst ? TextAlign.Right : TextAlign.Left;
        var (first, second) = textIsFirst ? (text.Owner, icon.Owner) : (icon.Owner, text.Owner);
        // Places are centres measured from the group's middle. With a text 80 wide, an icon 40
        // wide, padding 5 and scales of 1, the group is 125 wide and left is -62.5; text first
        // puts the text at -22.5 and the icon at 42.5.
        float left = -group.Rect.Width / 2;
        first.Rect.AnchoredPosition = new Vector2(left + ScaledSize(first).X / 2, 0);
        second.Rect.AnchoredPosition = new Vector2(left + ScaledSize(first).X + padding + ScaledSize(second).X / 2, 0);
    }

    public void AutoFindUI()
    {
        text = Owner.TryGetInChildren<UiText>();
        // Skips an image on this object itself, which would otherwise be taken for the icon.
        icon = Owner.AllInChildren<UiImage>().FirstOrDefault(image => image.Owner != Owner);
    }

    protected override void Begin() => DoAlign();

    protected override void Activate()
    {
        AlignNextFrame();
        isPendingAlign = false;
    }

    void AlignNextFrame() => StartRoutine(UtilityHandler.WaitForFrames(1, DoAlign));

    void FitToLetters(UiText label)
    {
        label.Wraps = false;
        // The width limit must be set before measuring, since the layout depends on it; the box
        // then takes the measured size, rounded up so that the letters fit.
        label.Owner.Rect.Size = new Vector2(maxTextWidth, 0);
        var letters = label.Layout.Size;
        label.Owner.Rect.Size = new Vector2(MathF.Ceiling(letters.X), MathF.Ceiling(letters.Y));
    }

    static Vector2 ScaledSize(SceneObject widget) => widget.Rect.Size * widget.LocalScale;
}
