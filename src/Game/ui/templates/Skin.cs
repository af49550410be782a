using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The wood, paper, buttons and lettering that every screen is built from.</summary>
public static partial class Skin
{
    /// <summary>The width of a dialog's paper unless another is asked for. 640 is the widest that fits the screen.</summary>
    public const float PaperWidth = 560;

    const string WindowName = "window";
    const float FrameSide = 22, FrameBottom = 34;
    const float WidestRibbon = 480;

    /// <summary>
    /// A framed dialog whose paper has the given height. Children are placed from the paper's centre; the ribbon covers its top 25.
    /// </summary>
    public static SceneObject Dialog<TDialog>(DialogIndex index, string titleKey, float height, params IEnumerable<SceneObject> children)
        where TDialog : BaseDialog, new() => Dialog<TDialog>(index, titleKey, PaperWidth, height, children);

    public static SceneObject Dialog<TDialog>(
        DialogIndex index, string titleKey, float width, float height, params IEnumerable<SceneObject> children)
        where TDialog : BaseDialog, new() => Window(titleKey, width, height, children).AsDialog(index, new TDialog());

    /// <summary>A dialog whose children float on the dimmed garden, placed from the middle of the screen.</summary>
    public static SceneObject FramelessDialog<TDialog>(DialogIndex index, params IEnumerable<SceneObject> children)
        where TDialog : BaseDialog, new() => FramelessWindow(children).AsDialog(index, new TDialog());

    /// <summary>All of a framed dialog but its component, which <c>AsDialog</c> adds once it is wired to the children.</summary>
    public static SceneObject Window(string titleKey, float width, float height, params IEnumerable<SceneObject> children) =>
        Modal(Box(WindowName, width, height,
            Picture("woodFrame", "dialog_frame").Stretched(-FrameSide, -FrameSide, -FrameSide, -FrameBottom),
            Picture("paper", "dialog_paper").Stretched().Holding(children),
            Picture("leavesLeft", "corner_leaves").Size(118).Anchored(Anchor.TopLeft).At(-12, 14),
            Picture("leavesRight", "corner_leaves").Size(118).Anchored(Anchor.TopRight).At(12, 14).Scaled(-1, 1),
            Ribbon("ribbon", titleKey, Math.Min(width - 80, WidestRibbon)).Anchored(Anchor.Top).At(0, 16)));

    public static SceneObject FramelessWindow(params IEnumerable<SceneObject> children) =>
        Modal(Box(WindowName, Canvas.Size.X, Canvas.Size.Y, children));

    /// <summary>The red title band, whose label is "lblTitle".</summary>
    public static SceneObject Ribbon(string name, string titleKey, float width = WidestRibbon) =>
        Picture(name, "ribbon").Width(width).Holding(Title("lblTitle", titleKey).Size(width - 124, 60).At(0, 10));

    /// <summary>The round red cross, bound to nothing.</summary>
    public static SceneObject CloseButton(string name = "btn_close") => Picture(name, "button_close").Clickable();

    static SceneObject Modal(SceneObject window) => Page("dialog", Fill("scrim", Palette.Scrim).CoveringScreen().Blocking(), window)
        .Sorted(SortingLayers.UI, UiOrder.Dialogs)
        .With(new UiAnimationElement { Panel = window });

    extension(SceneObject window)
    {
        public SceneObject AsDialog(DialogIndex index, BaseDialog dialog)
        {
            dialog.dialogIndex = index;
            return window.Named(index.ToString()).With(dialog);
        }

        /// <summary>Makes the dialog one that hides the other top dialogs when it is shown.</summary>
        public SceneObject TopDialog() => window.Set<BaseDialog>(dialog => dialog.IsTopDialog = true);

        /// <summary>Adds a cross that calls <see cref="BaseDialog.OnClose"/>.</summary>
        public SceneObject Closable(string name = "btn_close") =>
            window.WithCorner(CloseButton(name).Calls<BaseDialog>(dialog => dialog.OnClose()));

        /// <summary>Puts a button on the top right corner of the frame.</summary>
        public SceneObject WithCorner(SceneObject button)
        {
            window.Find(WindowName).Holding(button.Anchored(Anchor.TopRight).At(0, 2));
            return window;
        }
    }
}
