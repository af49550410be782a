using static Garnolt.Engine.Build;

namespace Garnolt.Engine;

/// <summary>
/// A plain overlay for developers' tools. Each frame its owner names all that should be seen, in window pixels from the top left,
/// and ordinary widgets are reused to show it.
/// </summary>
public sealed class DebugGui : Component
{
    const float FontSize = 14;

    static readonly SortingLayer front = new("Debug", int.MaxValue);
    static readonly Color ground = Color.Black.WithAlpha(0.6f);

    readonly Action draw;
    readonly List<Cell> cells = [];
    int used;

    DebugGui(Action draw) => this.draw = draw;

    /// <summary>Makes an overlay that calls <paramref name="draw"/> once a frame for as long as its parent is active.</summary>
    public static DebugGui Open(Action draw, SceneObject parent) => Widgets("DebugGui").Sorted(front).Spawn(parent).Add(new DebugGui(draw));

    public void TextField(Vector2 corner, Vector2 size, string text) => Next(corner, size).Show(text, null);

    public void Box(Vector2 corner, Texture texture) => Next(corner, new Vector2(texture.Width, texture.Height)).Show("", texture);

    protected internal override void LateTick()
    {
        var view = Camera.Main.View;
        Owner.Position = view.Center;
        Owner.LocalScale = view.Size / Screen.Size / Owner.Parent!.WorldScale;
        Owner.Rect.Size = Screen.Size;

        used = 0;
        draw();
        for (int i = 0; i < cells.Count; i++) cells[i].Node.SetActive(i < used);
    }

    Cell Next(Vector2 corner, Vector2 size)
    {
        if (used == cells.Count) cells.Add(new Cell(Owner));
        var cell = cells[used++];
        cell.Node.Rect.Size = size;
        cell.Node.Rect.AnchoredPosition = corner with { Y = -corner.Y };
        return cell;
    }

    sealed class Cell
    {
        readonly UiText label;
        readonly UiImage image;
        Texture? shown;

        public Cell(SceneObject parent) => Node = Fill("cell", ground).Anchored(Anchor.TopLeft, pivot: Anchor.TopLeft)
            .Holding(Picture("picture").Stretched().As(out image), Label("text", "", FontSize).Stretched().As(out label))
            .Spawn(parent);

        public SceneObject Node { get; }

        public void Show(string text, Texture? texture)
        {
            label.Text = text;
            if (texture != shown) image.Sprite = texture is null ? null : Sprite.From(texture);
            shown = texture;
        }
    }
}
