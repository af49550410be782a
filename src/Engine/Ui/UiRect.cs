namespace Garnolt.Engine;

/// <summary>A widget's rectangle in canvas units, anchored to its parent's. The object stands at the rectangle's pivot.</summary>
public sealed class UiRect
{
    readonly SceneObject owner;
    Vector2 anchoredPosition;
    Vector2 extraSize;

    internal UiRect(SceneObject owner)
    {
        this.owner = owner;
        anchoredPosition = owner.LocalPosition - ParentBox.Center;
    }

    /// <summary>The corners of the part of the parent that the rectangle spans, as shares of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How far the pivot lies from its anchor.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector2 Size { get => Box.Size; set => Change(ref extraSize, value - AnchorBox.Size); }
    public float Width { get => Box.Width; set => Size = Size with { X = value }; }
    public float Height { get => Box.Height; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Box { get; private set; }

    public Rect WorldBounds => Box.Transformed(owner.LocalToWorld);

    /// <summary>Whether a press on the rectangle stops here instead of reaching what lies beneath.</summary>
    public bool IsTouchTarget { get; set; }

    Rect ParentBox => owner.Parent is { HasRect: true } parent ? parent.Rect.Box : default;
    Rect AnchorBox => new(ParentBox.Min + ParentBox.Size * AnchorMin, ParentBox.Min + ParentBox.Size * AnchorMax);

    public bool Contains(Vector2 worldPoint) => WorldBounds.Contains(worldPoint);

    /// <summary>Spans the parent, less a margin on each side.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Anchor.BottomLeft;
        AnchorMax = Anchor.TopRight;
        extraSize = new Vector2(-left - right, -top - bottom);
        anchoredPosition = new Vector2(left, bottom) + extraSize * Pivot;
        Refresh();
    }

    internal void Refresh()
    {
        var anchors = AnchorBox;
        owner.Place(anchors.Min + anchors.Size * Pivot + anchoredPosition);

        var size = anchors.Size + extraSize;
        var box = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (box == Box) return;

        Box = box;
        owner.ForgetReach();
        for (int i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i].HasRect) owner.Children[i].Rect.Refresh();
        }
    }

    void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value) return;
        property = value;
        Refresh();
    }
}
