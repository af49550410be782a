using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Keeps each artwork as pixels at the sizes at which it is shown, and lets go of what is no longer on screen.</summary>
sealed class RasterCache : IDisposable
{
    const int LargestSide = 4096;
    const int FramesBetweenSweeps = 90;

    /// <summary>Up to this many bytes stay cached while off screen, so that a dialog opens quickly the second time.</summary>
    const long SpareBytes = 16 << 20;

    const int SpareEntries = 400;

    /// <summary>What red, green and blue each add to the brightness that the eye sees.</summary>
    static readonly Vector3 brightnessShares = new(0.3f, 0.59f, 0.11f);

    readonly Dictionary<Key, Raster> rasters = [];
    readonly List<KeyValuePair<Key, Raster>> idle = [];
    long frame;
    long bytesSinceSweep;

    /// <summary>What the cached pixels take up.</summary>
    public long Bytes => rasters.Values.Sum(raster => raster.Bytes);

    public Raster Get(Key key)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = Rasterise(key);
            bytesSinceSweep += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        // While the window is being resized every frame makes a whole new set of rasters, which cannot wait for the regular sweep.
        if (++frame % FramesBetweenSweeps == 0 || bytesSinceSweep > SpareBytes) Sweep();
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values) raster.Image?.Dispose();
        rasters.Clear();
    }

    void Sweep()
    {
        bytesSinceSweep = 0;
        foreach (var entry in rasters)
        {
            if (entry.Value.LastUsed < frame - 1) idle.Add(entry);
        }

        idle.Sort(static (a, b) => b.Value.LastUsed.CompareTo(a.Value.LastUsed));
        long bytes = 0;
        for (int i = 0; i < idle.Count; i++)
        {
            var (key, raster) = idle[i];
            bytes += raster.Bytes;
            if (bytes <= SpareBytes && i < SpareEntries) continue;
            raster.Image?.Dispose();
            rasters.Remove(key);
        }

        idle.Clear();
    }

    static Raster Rasterise(Key key)
    {
        var bounds = key.Art.Bounds;
        float scale = Math.Min(key.Scale, LargestSide / Math.Max(bounds.Width, bounds.Height));
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        if (box.Width <= 0 || box.Height <= 0) return new Raster(null, default, scale);

        // A clear rim lets filtering soften the edge of a picture that is turned.
        box.Inflate(1, 1);
        using var bitmap = new SKBitmap(box.Width, box.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var filter = ColorFilter(key.Tint, key.Material);
            using var colouring = new SKPaint { ColorFilter = filter };
            if (filter is not null) canvas.SaveLayer(colouring);
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            key.Art.Paint(canvas);
            canvas.Restore();
        }

        var ink = InkBounds(bitmap);
        if (ink.IsEmpty) return new Raster(null, default, scale);

        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(SKRectI.Inflate(ink, 1, 1));
        var (left, top) = (Math.Max(ink.Left - 1, 0), Math.Max(ink.Top - 1, 0));
        var corner = new Vector2(box.Left + left, box.Top + top);
        var opaque = OpaqueCore(bitmap, ink);
        opaque.Offset(-left, -top);
        var image = SKImage.FromPixelCopy(trimmed);
        return new Raster(image, corner, scale, opaque, PixelMemory.Of(image) is { } memory ? RasterCopy.Ink.Of(memory) : null);
    }

    static SKColorFilter? ColorFilter(Color tint, Material? material)
    {
        if (tint == Color.White && material is null) return null;

        float saturation = material?.Saturation ?? 1;
        var grey = brightnessShares * (1 - saturation);
        var r = (grey + Vector3.UnitX * saturation) * tint.R;
        var g = (grey + Vector3.UnitY * saturation) * tint.G;
        var b = (grey + Vector3.UnitZ * saturation) * tint.B;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    /// <summary>Drawn pixels are the cost of a frame, so the clear margins of a picture are cut away.</summary>
    static SKRectI InkBounds(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var ink = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            int end = row.LastIndexOfAnyExcept(0u) + 1;
            ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, end), y + 1);
        }

        return ink.Bottom == 0 ? SKRectI.Empty : ink;
    }

    /// <summary>
    /// Within the ink, the rectangle left when every edge that holds a pixel not opaque is cut away, as long as one does; if
    /// what remains is all opaque, that is it, else none. A backdrop, whose edges alone are smoothed, keeps nearly all of itself.
    /// </summary>
    static SKRectI OpaqueCore(SKBitmap bitmap, SKRectI ink)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width;
        var core = ink;
        for (bool isCut = true; isCut && HasArea(core);)
        {
            isCut = false;
            if (!IsOpaque(pixels, width, core.Left, core.Top, core.Width, 1)) (core.Top, isCut) = (core.Top + 1, true);
            if (!HasArea(core)) break;
            if (!IsOpaque(pixels, width, core.Left, core.Bottom - 1, core.Width, 1)) (core.Bottom, isCut) = (core.Bottom - 1, true);
            if (!HasArea(core)) break;
            if (!IsOpaque(pixels, width, core.Left, core.Top, 1, core.Height)) (core.Left, isCut) = (core.Left + 1, true);
            if (!HasArea(core)) break;
            if (!IsOpaque(pixels, width, core.Right - 1, core.Top, 1, core.Height)) (core.Right, isCut) = (core.Right - 1, true);
        }

        return HasArea(core) && IsOpaque(pixels, width, core.Left, core.Top, core.Width, core.Height) ? core : SKRectI.Empty;

        static bool HasArea(SKRectI rectangle) => rectangle.Width > 0 && rectangle.Height > 0;

        static bool IsOpaque(ReadOnlySpan<uint> pixels, int width, int left, int top, int columns, int rows)
        {
            for (int y = top; y < top + rows; y++)
            {
                // Alpha is the high byte of a 32-bit pixel in either order of channels.
                if (pixels.Slice(y * width + left, columns).IndexOfAnyInRange(0u, 0xFEFF_FFFFu) >= 0) return false;
            }

            return true;
        }
    }

    /// <summary>The colouring is baked in: applied at every draw, it would cost as much again as the filtering.</summary>
    public readonly record struct Key(IArtwork Art, float Scale, Color Tint, Material? Material);

    /// <summary>An artwork's pixels, and where their top left corner lies from its origin, in pixels.</summary>
    /// <param name="Opaque">Of its pixels, a rectangle that is all opaque, or none.</param>
    /// <param name="Ink">Where in its pixels there is more than clear.</param>
    public sealed record Raster(SKImage? Image, Vector2 Corner, float Scale, SKRectI Opaque = default, RasterCopy.Ink? Ink = null)
    {
        public long Bytes { get; } = Image?.Info.BytesSize ?? 0;

        /// <summary>Read once: asking the image costs a call into the library, and every stroke of every frame asks.</summary>
        public SKSizeI Size { get; } = Image is null ? default : new(Image.Width, Image.Height);
        public PixelMemory? Memory { get; } = Image is null ? null : PixelMemory.Of(Image);
        public long LastUsed { get; set; }
    }
}
