using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>The placer: a raster laid pixel for pixel, moved by whole pixels and neither turned nor scaled.</summary>
static unsafe partial class RasterCopy
{
    /// <summary>Pixel for pixel, the source's top left corner at that pixel of the target.</summary>
    /// <param name="clips">In the target's pixels, rectangles that do not overlap; nothing outside them changes.</param>
    /// <param name="reach">In the target's pixels, a clip that the rectangles share.</param>
    /// <param name="alpha">Multiplies the source's own.</param>
    /// <param name="lanes">The widest the processor has, unless a test chooses; any others are emulated, to the same pixels.</param>
    public static void Placed(in PixelMemory target, IReadOnlyList<SKRectI> clips, SKRectI reach, in PixelMemory source,
        SKPointI corner, byte alpha, Lanes lanes = Lanes.Widest)
    {
        reach.Intersect(SKRectI.Create(corner.X, corner.Y, source.Width, source.Height));
        reach.Intersect(SKRectI.Create(target.Width, target.Height));
        if (alpha == 0 || reach.IsEmpty) return;

        lanes = Chosen(lanes);
        uint scale = alpha + 1u;
        int targetStride = target.RowBytes / sizeof(uint), sourceStride = source.RowBytes / sizeof(uint);
        for (int i = 0; i < clips.Count; i++)
        {
            var clip = SKRectI.Intersect(clips[i], reach);
            for (int y = clip.Top; y < clip.Bottom; y++)
            {
                var into = (uint*)target.Address + (nint)y * targetStride + clip.Left;
                var from = (uint*)source.Address + (nint)(y - corner.Y) * sourceStride + (clip.Left - corner.X);
                int count = clip.Width, x = lanes switch
                {
                    Lanes.Eight => Lay<PixelVector256>(into, from, count, scale),
                    Lanes.Four => Lay<PixelVector128>(into, from, count, scale),
                    _ => 0,
                };
                for (; x < count; x++) into[x] = Over(Scaled(from[x], scale), into[x]);
            }
        }
    }

    /// <summary>The pixels of a row, as many at a time as a vector holds, while a whole vector is left.</summary>
    /// <returns>How many were laid.</returns>
    static int Lay<T>(uint* into, uint* from, int count, uint scale) where T : unmanaged, IPixelVector<T>
    {
        int x = 0;
        for (; x + T.Count <= count; x += T.Count) Lay(into + x, T.Load(from + x), scale);
        return x;
    }

    /// <summary>Pixels side by side, laid over those under them, each channel times so many 256ths first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Lay<T>(uint* target, T pixels, uint scale) where T : unmanaged, IPixelVector<T>
    {
        if (pixels.IsZero) return;

        // Much of a backdrop is opaque, and needs no mixing.
        if (scale == Whole && (~pixels & T.Create(Opaque)).IsZero)
        {
            pixels.Store(target);
            return;
        }

        var (evens, odds) = (Evens(pixels), Odds(pixels));
        if (scale < Whole) (evens, odds) = (Scaled(evens, scale), Scaled(odds, scale));

        Over(evens, odds, T.Load(target)).Store(target);
    }
}
