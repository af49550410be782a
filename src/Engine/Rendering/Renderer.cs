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
    readonly SKRegion clip = new();
    readonly SKPaint paint = new();
    readonly List<int> starts = [], startOrder = [];
    readonly List<SKRectI> within = [];
    SKRectI[] boxes = [];
    readonly List<(int Index, SKRectI Opaque)> hiding = [];
    List<Brushstroke> strokes = [], lastStrokes = [];

    /// <summary>What lies under the veil, as it was painted; where it is stale; and what it was painted from.</summary>
    SKBitmap? underlay;
    SKCanvas? underlayCanvas;
    PixelMemory underlayPixels;
    bool underlayIsKnown;
    readonly ChangedArea stale = new(), underChanged = new();
    List<Brushstroke> lastUnder = [], underNow = [];
    readonly List<SKRectI> seenThrough = [];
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
        var thisFrame = (size, camera.Background.ToSkia());
        bool isRetouch = canvasKeepsLastFrame && lastFrame == thisFrame;

        // Until this frame is whole on the canvas, the next cannot build on it.
        lastFrame = null;
        var pixels = canvasPixels is null ? (PixelMemory?)null : PixelMemory.Of(canvasPixels);
        if (isRetouch) changed.Find(lastStrokes, strokes, size, pixels);
        else changed.SetWhole(size);

        int veil = isRetouch && pixels is not null ? FindVeil(size) : -1;
        if (veil < 0) underlayIsKnown = false;
        if (changed.Rectangles.Count > 0)
        {
            if (veil > 0) PaintVeiled(canvas, pixels!.Value, thisFrame.Item2, veil, size);
            else Paint(canvas, pixels, thisFrame.Item2, isRetouch);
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
        ForgetUnderlay();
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

    void Paint(SKCanvas canvas, PixelMemory? pixels, SKColor background, bool isRetouch)
    {
        var rectangles = changed.Rectangles;
        int first = FindStarts(pixels, rectangles, strokes.Count);
        PaintFrom(canvas, pixels, background, rectangles, first, strokes.Count, isRetouch);
    }

    /// <summary>Paints the strokes up to the end into those rectangles, each from the stroke that <see cref="starts"/> gives it.</summary>
    void PaintFrom(SKCanvas canvas, PixelMemory? pixels, SKColor background, IReadOnlyList<SKRectI> rectangles, int first, int end,
        bool isRetouch)
    {
        OrderStarts(rectangles.Count);
        int restorePoint = canvas.Save();
        try
        {
            if (isRetouch) canvas.ClipRegion(Region(rectangles, rectangles.Count));

            // What lies under an opaque raster that covers a rectangle is never seen there: neither the clear nor earlier strokes.
            if (first < 0) ClearWhereSeen(canvas, background, rectangles);
            canvas.Save();
            var strokeClip = SKRect.Empty;
            int clipSeen = -1;
            var areas = Boxes(rectangles);
            var startOf = CollectionsMarshal.AsSpan(starts);
            var all = CollectionsMarshal.AsSpan(strokes);
            for (int i = Math.Max(first, 0), seen = 0; i < end; i++)
            {
                ref readonly var stroke = ref all[i];
                var bounds = stroke.Bounds;
                within.Clear();
                for (int r = 0; r < areas.Length; r++)
                {
                    if (startOf[r] <= i && areas[r].IntersectsWith(bounds)) within.Add(areas[r]);
                }

                if (within.Count == 0 || pixels is { } memory && stroke.CopyInto(memory, within)) continue;

                // While some rectangles are still hidden from it by a later stroke, it is clipped to the others.
                while (seen < startOrder.Count && starts[startOrder[seen]] <= i) seen++;
                if (seen != clipSeen || stroke.Clip != strokeClip)
                {
                    canvas.Restore();
                    canvas.Save();
                    if (seen < rectangles.Count) canvas.ClipRegion(Region(rectangles, seen));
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

    /// <summary>
    /// Behind a veil, such as the dim under a dialog, the strokes under it are kept painted in a layer of their own, mended only
    /// where they change and where the veil lets them be seen: while the veil fades or what lies on it moves, the garden under
    /// it is copied, not painted again.
    /// </summary>
    void PaintVeiled(SKCanvas canvas, in PixelMemory pixels, SKColor background, int veil, SKSizeI size)
    {
        if (underlay is null || underlay.Width != size.Width || underlay.Height != size.Height || underlay.ColorType != pixels.ColorType)
        {
            ForgetUnderlay();
            underlay = new SKBitmap(new SKImageInfo(size.Width, size.Height, pixels.ColorType, pixels.AlphaType));
            underlayCanvas = new SKCanvas(underlay);
            using var memory = underlay.PeekPixels();
            underlayPixels = PixelMemory.Of(memory);
        }

        var underPixels = underlayPixels;
        underNow.Clear();
        underNow.AddRange(CollectionsMarshal.AsSpan(strokes)[..veil]);
        if (underlayIsKnown)
        {
            underChanged.Find(lastUnder, underNow, size, underPixels);
            stale.Add(underChanged.Rectangles);
        }
        else stale.SetWhole(size);

        (lastUnder, underNow) = (underNow, lastUnder);
        underlayIsKnown = true;

        // Where the veil lets the strokes under it be seen, they are mended in their layer where needed, and copied.
        var rectangles = changed.Rectangles;
        FindStarts(pixels, rectangles, strokes.Count);
        seenThrough.Clear();
        for (int r = 0; r < rectangles.Count; r++)
        {
            if (starts[r] < veil) seenThrough.Add(rectangles[r]);
        }

        stale.Take(seenThrough);
        if (stale.Rectangles.Count > 0)
        {
            var mended = stale.Rectangles;
            PaintFrom(underlayCanvas!, underPixels, background, mended, FindStarts(underPixels, mended, veil), veil, isRetouch: true);
            FindStarts(pixels, rectangles, strokes.Count);
        }

        foreach (var rectangle in seenThrough) Copy(underPixels, pixels, rectangle);
        for (int r = 0; r < starts.Count; r++) starts[r] = Math.Max(starts[r], veil);
        PaintFrom(canvas, pixels, background, rectangles, veil, strokes.Count, isRetouch: true);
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

    static unsafe void Copy(in PixelMemory from, in PixelMemory into, SKRectI rectangle)
    {
        for (int y = rectangle.Top; y < rectangle.Bottom; y++)
        {
            var source = new ReadOnlySpan<uint>((uint*)(from.Address + (nint)y * from.RowBytes) + rectangle.Left, rectangle.Width);
            source.CopyTo(new Span<uint>((uint*)(into.Address + (nint)y * into.RowBytes) + rectangle.Left, rectangle.Width));
        }
    }

    void ForgetUnderlay()
    {
        underlayCanvas?.Dispose();
        underlay?.Dispose();
        (underlay, underlayCanvas, underlayIsKnown) = (null, null, false);
    }

    void ClearWhereSeen(SKCanvas canvas, SKColor background, IReadOnlyList<SKRectI> rectangles)
    {
        int seen = 0;
        while (seen < startOrder.Count && starts[startOrder[seen]] < 0) seen++;
        canvas.Save();
        if (seen < rectangles.Count) canvas.ClipRegion(Region(rectangles, seen));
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
    SKRegion Region(IReadOnlyList<SKRectI> rectangles, int count)
    {
        clip.SetEmpty();
        for (int k = 0; k < count; k++) clip.Op(rectangles[startOrder[k]], SKRegionOperation.Union);
        return clip;
    }

    /// <summary>
    /// For each rectangle the last stroke that hides all of it, from which on it is painted, or -1 where the clear is seen.
    /// Few strokes can hide anything, so those are found once and not for every rectangle.
    /// </summary>
    /// <returns>The least of them.</returns>
    int FindStarts(PixelMemory? pixels, IReadOnlyList<SKRectI> rectangles, int end)
    {
        hiding.Clear();
        for (int i = 0; pixels is { } target && i < end; i++)
        {
            var opaque = strokes[i].OpaquePart(target);
            if (!opaque.IsEmpty) hiding.Add((i, opaque));
        }

        starts.Clear();
        int least = int.MaxValue;
        foreach (var rectangle in rectangles)
        {
            int start = -1;
            for (int h = hiding.Count - 1; h >= 0 && start < 0; h--)
            {
                if (hiding[h].Opaque.Contains(rectangle)) start = hiding[h].Index;
            }

            starts.Add(start);
            least = Math.Min(least, start);
        }

        return least;
    }

    /// <summary>The rectangles by their starts, by insertion: stable, with no comparer to allocate, and there are a few dozen at most.</summary>
    void OrderStarts(int count)
    {
        startOrder.Clear();
        for (int r = 0; r < count; r++)
        {
            int at = startOrder.Count;
            while (at > 0 && starts[startOrder[at - 1]] > starts[r]) at--;
            startOrder.Insert(at, r);
        }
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
