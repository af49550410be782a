using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Draws what a camera sees: by sorting layer, then by order, then as the objects stand in the tree. On a canvas that still
/// holds its last frame it paints only the pixels that changed, for most of a garden stands still from one frame to the next.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly Painter painter = new();
    readonly List<Item> items = [];
    readonly List<(long Depth, int Index)> order = [];

    /// <summary>Of each graphic collected, in this frame and the last, its place in the drawing order.</summary>
    List<long> depths = [], lastDepths = [];

    readonly ChangedArea changed = new();
    readonly PaintPlanner planner = new();
    readonly Underlay underlay = new();
    readonly SKRegion clip = new();
    readonly SKPaint paint = new();
    readonly List<SKRectI> within = [];
    SKRectI[] boxes = [];
    List<Brushstroke> strokes = [], lastStrokes = [];
    (SKSizeI Size, SKColor Background)? lastFrame;
    long frame = 1;

    /// <summary>The clip of the last graphic noted, in the world and in pixels: most graphics share one.</summary>
    (Rect World, SKRect Pixels)? lastClip;

    /// <param name="canvasKeepsLastFrame">The canvas still holds what this renderer drew on it last.</param>
    /// <param name="canvasPixels">The pixels that the canvas draws on, if it draws on memory without a matrix or clip of its own.</param>
    /// <returns>The pixels that changed, all of them unless the canvas kept its last frame.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, Camera camera, Vector2 pixelSize, IReadOnlyList<SceneObject> roots,
        bool canvasKeepsLastFrame = false, SKPixmap? canvasPixels = null)
    {
        var view = camera.ViewFor(pixelSize);
        var worldToPixel = camera.WorldToPixel(pixelSize);
        items.Clear();
        depths.Clear();
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], camera, 0, 1, view, isMasked: false);

        // The same depths in the same order sort as they did in the last frame, and graphics seldom change their places.
        if (!CollectionsMarshal.AsSpan(depths).SequenceEqual(CollectionsMarshal.AsSpan(lastDepths)))
        {
            order.Clear();
            for (int i = 0; i < depths.Count; i++) order.Add((depths[i], i));
            CollectionsMarshal.AsSpan(order).Sort();
        }

        (depths, lastDepths) = (lastDepths, depths);

        frame++;
        strokes.Clear();
        lastClip = null;
        foreach (var (_, index) in order) Note(items[index], worldToPixel);

        var size = new SKSizeI((int)pixelSize.X, (int)pixelSize.Y);
        (SKSizeI Size, SKColor Background) thisFrame = (size, camera.Background.ToSkia());
        bool isRetouch = canvasKeepsLastFrame && lastFrame == thisFrame;

        // Until this frame is whole on the canvas, the next cannot build on it.
        lastFrame = null;
        var pixels = canvasPixels is null ? (PixelMemory?)null : PixelMemory.Of(canvasPixels);
        if (isRetouch) changed.Find(lastStrokes, strokes, size, pixels);
        else changed.SetWhole(size);

        int veil = isRetouch && pixels is not null ? FindVeil(size) : -1;
        if (veil < 0) underlay.Forget();
        var rectangles = changed.Rectangles;
        if (rectangles.Count > 0)
        {
            var plan = planner.Plan(CollectionsMarshal.AsSpan(strokes), pixels, rectangles);
            if (veil > 0) underlay.Paint(this, canvas, pixels!.Value, thisFrame.Background, size, strokes, veil, rectangles, plan);
            else PaintStrokes(canvas, pixels, thisFrame.Background, rectangles, plan, plan.Least, strokes.Count, isRetouch);
        }
        bool hasLines = DebugLines.Paint(canvas, worldToPixel);
        if (hasLines) changed.SetWhole(size);

        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(lastStrokes)) stroke.Release();
        (lastStrokes, strokes) = (strokes, lastStrokes);
        lastFrame = hasLines ? null : thisFrame;
        painter.EndFrame();
        return changed.Rectangles;
    }

    public void Dispose()
    {
        foreach (var stroke in lastStrokes) stroke.Release();
        painter.Dispose();
        underlay.Dispose();
        clip.Dispose();
        paint.Dispose();
    }

    /// <summary>One faulty graphic must not take all that lies in front of it off the screen.</summary>
    void Note(in Item item, in Matrix3x2 worldToPixel)
    {
        try
        {
            if (lastClip is not { } known || known.World != item.Clip)
            {
                lastClip = known = (item.Clip, item.Clip.Transformed(worldToPixel).ToSkia());
            }

            painter.Draw(strokes, item.Graphic, worldToPixel, item.Opacity, frame, known.Pixels);
        }
        catch (Exception error) when (item.Graphic.Owner.Run.Survives(error)) { }
    }

    /// <summary>
    /// Paints the strokes from <paramref name="first"/> up to <paramref name="end"/> into those rectangles, each from the stroke
    /// that the plan gives it; below 0, the clear first, where it is seen.
    /// </summary>
    /// <param name="first">The plan's least start; or, over a layer already copied in, such as what lies under a veil, the
    /// first stroke above it.</param>
    internal void PaintStrokes(SKCanvas canvas, PixelMemory? pixels, SKColor background, IReadOnlyList<SKRectI> rectangles,
        PaintPlan plan, int first, int end, bool isRetouch)
    {
        int restorePoint = canvas.Save();
        try
        {
            if (isRetouch) canvas.ClipRegion(Region(rectangles, plan, rectangles.Count));

            // What lies under an opaque raster that covers a rectangle is never seen there: neither the clear nor earlier strokes.
            if (first < 0) ClearWhereSeen(canvas, background, rectangles, plan);
            canvas.Save();
            var strokeClip = SKRect.Empty;
            int clipSeen = -1;
            var areas = Boxes(rectangles);
            var all = CollectionsMarshal.AsSpan(strokes);
            for (int i = Math.Max(first, 0), seen = 0; i < end; i++)
            {
                ref readonly var stroke = ref all[i];
                var bounds = stroke.Bounds;
                within.Clear();
                for (int r = 0; r < areas.Length; r++)
                {
                    if (plan.Starts[r] <= i && areas[r].IntersectsWith(bounds)) within.Add(areas[r]);
                }

                if (within.Count == 0 || pixels is { } memory && stroke.CopyInto(memory, within)) continue;

                // While some rectangles are still hidden from it by a later stroke, it is clipped to the others.
                seen = plan.BegunBy(i, seen);
                if (seen != clipSeen || stroke.Clip != strokeClip)
                {
                    canvas.Restore();
                    canvas.Save();
                    if (seen < rectangles.Count) canvas.ClipRegion(Region(rectangles, plan, seen));
                    canvas.ClipRect(strokeClip = stroke.Clip);
                    clipSeen = seen;
                }

                stroke.Paint(canvas, paint);
            }
        }
        finally
        {
            canvas.RestoreToCount(restorePoint);
        }
    }

    /// <summary>The last stroke that fills all of the canvas and lets what lies under it show, if any does, or -1.</summary>
    int FindVeil(SKSizeI size)
    {
        var whole = SKRectI.Create(size);
        for (int i = strokes.Count - 1; i > 0; i--)
        {
            if (strokes[i].IsVeil && strokes[i].Bounds.Contains(whole)) return i;
        }

        return -1;
    }

    void ClearWhereSeen(SKCanvas canvas, SKColor background, IReadOnlyList<SKRectI> rectangles, PaintPlan plan)
    {
        int seen = plan.BegunBy(-1);
        canvas.Save();
        if (seen < rectangles.Count) canvas.ClipRegion(Region(rectangles, plan, seen));
        canvas.Clear(background);
        canvas.Restore();
    }

    /// <summary>The rectangles as an array of this renderer's, which each stroke reads.</summary>
    ReadOnlySpan<SKRectI> Boxes(IReadOnlyList<SKRectI> rectangles)
    {
        if (boxes.Length < rectangles.Count) boxes = new SKRectI[rectangles.Count * 2];
        for (int r = 0; r < rectangles.Count; r++) boxes[r] = rectangles[r];
        return boxes.AsSpan(0, rectangles.Count);
    }

    /// <summary>The first so many rectangles in the order of their starts, as one region.</summary>
    SKRegion Region(IReadOnlyList<SKRectI> rectangles, PaintPlan plan, int count)
    {
        clip.SetEmpty();
        for (int k = 0; k < count; k++) clip.Op(rectangles[plan.Order[k]], SKRegionOperation.Union);
        return clip;
    }

    /// <param name="isMasked">Whether a mask above narrows the clip, which then hides most rows of a long list.</param>
    void Collect(SceneObject node, Camera camera, long depth, float opacity, Rect clip, bool isMasked)
    {
        if (!node.IsActive || (opacity *= node.Opacity * node.Pose.Opacity) <= 0 || isMasked && !node.MayShowIn(clip)) return;
        if (node.Sorting is { } sorting) depth = sorting.Depth;
        depth += node.OrderOffset;

        var (graphics, masks) = node.Drawing;
        var childClip = clip;
        foreach (var mask in masks)
        {
            if (!mask.IsRunning) continue;
            childClip = clip.Intersect(node.Rect.WorldBounds);
            isMasked = true;
        }

        foreach (var graphic in graphics)
        {
            if (!graphic.IsRunning || !camera.Sees(node) || !graphic.MayShowIn(clip)) continue;
            depths.Add(depth);
            items.Add(new Item(graphic, opacity, clip));
        }

        foreach (var child in node.ChildSpan) Collect(child, camera, depth, opacity, childClip, isMasked);
    }

    readonly record struct Item(Graphic Graphic, float Opacity, Rect Clip);
}
