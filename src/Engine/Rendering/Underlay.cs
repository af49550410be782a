using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Behind a veil, such as the dim under a dialog, the strokes under it kept painted in a layer of their own, mended only where
/// they change and where the veil lets them be seen: while the veil fades or what lies on it moves, the garden under it is
/// copied, not painted again.
/// </summary>
sealed class Underlay : IDisposable
{
    SKBitmap? layer;
    SKCanvas? layerCanvas;
    PixelMemory layerPixels;

    /// <summary>The layer holds what the strokes of <see cref="lastStrokes"/> paint, but where it is stale.</summary>
    bool isKnown;

    /// <summary>Where the layer is stale; where the strokes under the veil changed since the last frame.</summary>
    readonly ChangedArea stale = new(), changed = new();

    /// <summary>The strokes under the veil that the layer was mended from; and this frame's, in a list kept for the next.</summary>
    List<Brushstroke> lastStrokes = [], strokes = [];

    readonly List<SKRectI> seenThrough = [];
    readonly PaintPlanner planner = new();

    /// <summary>The layer no longer holds what the strokes under a veil painted, as when no veil was drawn.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// Paints the changed rectangles of the canvas: where the veil lets the strokes under it be seen, they are mended in the
    /// layer where it is stale and copied from it; the veil and all above it are then painted over.
    /// </summary>
    /// <param name="all">The frame's strokes, the veil among them at <paramref name="veil"/>.</param>
    /// <param name="plan">Where each of <paramref name="rectangles"/> begins among <paramref name="all"/>.</param>
    /// <param name="size">The frame's, in pixels.</param>
    public void Paint(Renderer renderer, SKCanvas canvas, in PixelMemory pixels, SKColor background, SKSizeI size,
        List<Brushstroke> all, int veil, IReadOnlyList<SKRectI> rectangles, PaintPlan plan)
    {
        if (layer is null || layer.Width != size.Width || layer.Height != size.Height || layer.ColorType != pixels.ColorType)
        {
            Release();
            layer = new SKBitmap(new SKImageInfo(size.Width, size.Height, pixels.ColorType, pixels.AlphaType));
            layerCanvas = new SKCanvas(layer);
            using var memory = layer.PeekPixels();
            layerPixels = PixelMemory.Of(memory);
        }

        var under = CollectionsMarshal.AsSpan(all)[..veil];
        strokes.Clear();
        strokes.AddRange(under);
        if (isKnown)
        {
            changed.Find(lastStrokes, strokes, size, layerPixels);
            stale.Add(changed.Rectangles);
        }
        else stale.SetWhole(size);

        (lastStrokes, strokes) = (strokes, lastStrokes);
        isKnown = true;

        seenThrough.Clear();
        for (int r = 0; r < rectangles.Count; r++)
        {
            if (plan.Starts[r] < veil) seenThrough.Add(rectangles[r]);
        }

        stale.Take(seenThrough);
        if (stale.Rectangles.Count > 0)
        {
            var mended = stale.Rectangles;
            var layerPlan = planner.Plan(under, layerPixels, mended);
            renderer.PaintStrokes(layerCanvas!, layerPixels, background, mended, layerPlan, layerPlan.Least, veil, isRetouch: true);
        }

        foreach (var rectangle in seenThrough) Copy(layerPixels, pixels, rectangle);
        renderer.PaintStrokes(canvas, pixels, background, rectangles, plan, veil, all.Count, isRetouch: true);
    }

    public void Dispose() => Release();

    void Release()
    {
        layerCanvas?.Dispose();
        layer?.Dispose();
        (layer, layerCanvas, isKnown) = (null, null, false);
    }

    static unsafe void Copy(in PixelMemory from, in PixelMemory into, SKRectI rectangle)
    {
        for (int y = rectangle.Top; y < rectangle.Bottom; y++)
        {
            var source = new ReadOnlySpan<uint>((uint*)(from.Address + (nint)y * from.RowBytes) + rectangle.Left, rectangle.Width);
            source.CopyTo(new Span<uint>((uint*)(into.Address + (nint)y * into.RowBytes) + rectangle.Left, rectangle.Width));
        }
    }
}
