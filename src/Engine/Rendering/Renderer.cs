using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Draws what a camera sees: by sorting layer, then by order, then as the objects stand in the tree.</summary>
sealed class Renderer : IDisposable
{
    readonly Painter painter = new();
    readonly List<Item> items = [];
    readonly List<(long Depth, int Index)> order = [];
    long frame = 1;

    public void Draw(SKCanvas canvas, Camera camera, Vector2 pixelSize, IReadOnlyList<SceneObject> roots)
    {
        var view = camera.ViewFor(pixelSize);
        var worldToPixel = camera.WorldToPixel(pixelSize);
        items.Clear();
        order.Clear();
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], camera, 0, 1, view);
        CollectionsMarshal.AsSpan(order).Sort();

        frame++;
        int restorePoint = canvas.Save();
        try
        {
            canvas.Clear(camera.Background.ToSkia());
            var clip = view;
            foreach (var (_, index) in order)
            {
                var item = items[index];
                if (item.Clip != clip) Reclip(canvas, (clip = item.Clip).Transformed(worldToPixel));
                Draw(canvas, item, worldToPixel);
            }
        }
        finally
        {
            canvas.RestoreToCount(restorePoint);
        }

        DebugLines.Paint(canvas, worldToPixel);
        painter.EndFrame();
    }

    public void Dispose() => painter.Dispose();

    /// <summary>One faulty graphic must not take all that lies in front of it off the screen.</summary>
    void Draw(SKCanvas canvas, in Item item, in Matrix3x2 worldToPixel)
    {
        try
        {
            painter.Draw(canvas, item.Graphic, worldToPixel, item.Opacity, frame);
        }
        catch (Exception error) when (item.Graphic.Owner.Run.Survives(error)) { }
    }

    static void Reclip(SKCanvas canvas, Rect pixels)
    {
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }

    void Collect(SceneObject node, Camera camera, long depth, float opacity, Rect clip)
    {
        if (!node.IsActive || (opacity *= node.Opacity * node.Pose.Opacity) <= 0) return;
        if (node.Sorting is { } sorting) depth = sorting.Depth;
        depth += node.OrderOffset;

        var childClip = clip;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ClipMask { IsRunning: true }) childClip = clip.Intersect(node.Rect.WorldBounds);
            if (components[i] is not Graphic { IsRunning: true } graphic || !camera.Sees(node) || !graphic.MayShowIn(clip)) continue;
            order.Add((depth, items.Count));
            items.Add(new Item(graphic, opacity, clip));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], camera, depth, opacity, childClip);
    }

    readonly record struct Item(Graphic Graphic, float Opacity, Rect Clip);
}
