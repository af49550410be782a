namespace Garnolt.Engine;

/// <summary>Places its object's active children, by their own sizes, as a block in the middle of its rectangle.</summary>
public abstract class LayoutGroup : Component
{
    public float Spacing { get; set; }

    /// <summary>The margin around the block when the rectangle fits itself to it.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the rectangle as large as the block, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Children in a line before the next one starts.</summary>
    private protected abstract int Columns { get; }

    /// <summary>Lays the children out now rather than at the end of the frame.</summary>
    public void Rebuild()
    {
        var children = Owner.Children;
        float width = 0, height = -Spacing;
        for (int start = 0; MeasureLine(start, out int end) is { } line; start = end)
        {
            width = Math.Max(width, line.X);
            height += line.Y + Spacing;
        }

        if (FitsContent) Owner.Rect.Size = new Vector2(width, Math.Max(height, 0)) + new Vector2(2 * Padding);

        var center = Owner.Rect.Box.Center;
        float top = center.Y + height / 2;
        for (int start = 0; MeasureLine(start, out int end) is { } line; start = end)
        {
            float left = center.X - (Columns == 1 ? line.X : width) / 2;
            for (int i = start; i < end; i++)
            {
                if (!children[i].IsActiveSelf) continue;
                var box = children[i].Rect.Box;
                children[i].LocalPosition = new Vector2(left - box.Min.X, top - line.Y / 2 - box.Center.Y);
                left += box.Width + Spacing;
            }

            top -= line.Y + Spacing;
        }
    }

    protected internal override void Arrange() => Rebuild();

    /// <summary>The size of the line that starts at a child, or nothing if no active child is left.</summary>
    Vector2? MeasureLine(int start, out int end)
    {
        var children = Owner.Children;
        var size = new Vector2(-Spacing, 0);
        int count = 0;
        for (end = start; end < children.Count && count < Columns; end++)
        {
            if (!children[end].IsActiveSelf) continue;
            var child = children[end].Rect.Size;
            size = new Vector2(size.X + Spacing + child.X, Math.Max(size.Y, child.Y));
            count++;
        }

        return count == 0 ? null : size;
    }
}
