using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Lays a raster over the pixels of a canvas straight in memory: pixel for pixel, or through an affine matrix, filtered between
/// the four nearest pixels. A canvas filters a picture that is only moved quickly, but one that is turned three to four times
/// slower, and the figures of a garden are turned in every frame; and each small picture costs it a set-up of its own, with the
/// clip of the pixels that changed. Both rasters hold 32-bit premultiplied pixels in the same order of channels, and the
/// channels agree with the canvas's within a few units.
/// </summary>
static unsafe class RasterCopy
{
    /// <summary>The two channels that lie in the low bytes of a pixel's halves, or, shifted down a byte, the other two.</summary>
    const uint Pair = 0x00FF00FF;

    const int One = 1 << 16, Half = One / 2;
    const int Lanes = 8;

    /// <summary>Whether the canvas's pixels and the raster's can be copied so.</summary>
    public static bool CanCopy(in PixelMemory target, in PixelMemory source) =>
        target.ColorType == source.ColorType && source.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && source.AlphaType == SKAlphaType.Premul && target.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque;

    /// <summary>Pixel for pixel, the source's top left corner at that pixel of the target.</summary>
    /// <param name="clips">In the target's pixels, rectangles that do not overlap; nothing outside them changes.</param>
    /// <param name="reach">In the target's pixels, a clip that the rectangles share.</param>
    /// <param name="alpha">Multiplies the source's own.</param>
    /// <param name="isVectorised">Eight pixels at a time, else the same pixels one by one, to the same result.</param>
    public static void Placed(in PixelMemory target, IReadOnlyList<SKRectI> clips, SKRectI reach, in PixelMemory source,
        SKPointI corner, byte alpha, bool isVectorised = true)
    {
        reach.Intersect(SKRectI.Create(corner.X, corner.Y, source.Width, source.Height));
        reach.Intersect(SKRectI.Create(target.Width, target.Height));
        if (alpha == 0 || reach.IsEmpty) return;

        isVectorised &= Vector256.IsHardwareAccelerated;
        uint scale = alpha + 1u;
        int targetStride = target.RowBytes / sizeof(uint), sourceStride = source.RowBytes / sizeof(uint);
        for (int i = 0; i < clips.Count; i++)
        {
            var clip = SKRectI.Intersect(clips[i], reach);
            for (int y = clip.Top; y < clip.Bottom; y++)
            {
                var into = (uint*)target.Address + (nint)y * targetStride + clip.Left;
                var from = (uint*)source.Address + (nint)(y - corner.Y) * sourceStride + (clip.Left - corner.X);
                int x = 0, count = clip.Width;
                for (; isVectorised && x + Lanes <= count; x += Lanes) LayEight(into + x, Vector256.Load(from + x), scale);
                for (; x < count; x++) into[x] = Over(Scaled(from[x], scale), into[x]);
            }
        }
    }

    /// <summary>
    /// Through a matrix, filtered. Each pixel whose centre falls within the raster is painted, the raster's edge held beyond its
    /// last pixels, as the canvas paints it.
    /// </summary>
    /// <param name="matrix">From the source's pixels to the target's.</param>
    /// <inheritdoc cref="Placed"/>
    public static void Filtered(in PixelMemory target, IReadOnlyList<SKRectI> clips, SKRectI reach, in PixelMemory source,
        in SKMatrix matrix, byte alpha, bool isVectorised = true)
    {
        if (alpha == 0 || !matrix.TryInvert(out var inverse)) return;
        reach.Intersect(SKRectI.Ceiling(matrix.MapRect(SKRect.Create(source.Width, source.Height)), outwards: true));
        reach.Intersect(SKRectI.Create(target.Width, target.Height));
        if (reach.IsEmpty) return;

        // Pairs of pixels need a raster of two at least each way.
        isVectorised &= Avx2.IsSupported && source.Width > 1 && source.Height > 1;
        var copy = new Copy(source, inverse, alpha + 1, isVectorised);
        var rows = (uint*)target.Address;
        int stride = target.RowBytes / sizeof(uint);
        for (int i = 0; i < clips.Count; i++)
        {
            var clip = SKRectI.Intersect(clips[i], reach);
            for (int y = clip.Top; y < clip.Bottom; y++)
            {
                var (from, to) = copy.Span(y, clip.Left, clip.Right);
                if (from < to) copy.Row(rows + (nint)y * stride, y, from, to);
            }
        }
    }

    /// <summary>One raster on its way into the target, and where each target pixel's centre falls in it.</summary>
    internal readonly struct Copy
    {
        readonly uint* pixels;
        readonly int stride, width, height, scale;
        readonly bool isVectorised;

        /// <summary>The source point of a target pixel's centre is (a x + b y + c, d x + e y + f), in the source's pixels.</summary>
        readonly double a, b, c, d, e, f;

        readonly double acrossInverse, downInverse;

        public Copy(in PixelMemory source, in SKMatrix inverse, int scale, bool isVectorised)
        {
            this.isVectorised = isVectorised;
            pixels = (uint*)source.Address;
            stride = source.RowBytes / sizeof(uint);
            (width, height, this.scale) = (source.Width, source.Height, scale);
            (a, b, d, e) = (inverse.ScaleX, inverse.SkewX, inverse.SkewY, inverse.ScaleY);
            c = inverse.TransX + (a + b) / 2;
            f = inverse.TransY + (d + e) / 2;
            (acrossInverse, downInverse) = (1 / a, 1 / d);
        }

        /// <summary>The columns of a row whose centres fall within the raster, or a few more, never fewer.</summary>
        public (int From, int To) Span(int y, int left, int right)
        {
            var (from, to) = Within(a, acrossInverse, b * y + c, width, left, right);
            return Within(d, downInverse, e * y + f, height, from, to);
        }

        static (int From, int To) Within(double slope, double slopeInverse, double start, int size, int left, int right)
        {
            if (Math.Abs(slope) < 1e-12) return start >= -1 && start <= size + 1 ? (left, right) : (left, left);
            double first = -start * slopeInverse, last = (size - start) * slopeInverse;
            if (first > last) (first, last) = (last, first);
            int from = (int)Math.Max(left, Math.Floor(first) - 1), to = (int)Math.Min(right, Math.Ceiling(last) + 1);
            return (from, Math.Max(from, to));
        }

        public void Row(uint* row, int y, int from, int to)
        {
            // In 16.16 fixed point, made half a pixel less, so that whole numbers are pixel centres.
            int u = Fixed(a * from + b * y + c) - Half, v = Fixed(d * from + e * y + f) - Half;
            int du = Fixed(a), dv = Fixed(d);
            if (!isVectorised)
            {
                for (int x = from; x < to; x++, u += du, v += dv) Pixel(row + x, u, v);
                return;
            }

            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var (stepsU, stepsV) = (lanes * du, lanes * dv);
            for (int x = from; x < to; x += Lanes, u += du * Lanes, v += dv * Lanes)
            {
                EightPixels(row + x, u, v, stepsU, stepsV, Math.Min(to - x, Lanes));
            }
        }

        static int Fixed(double value) => (int)Math.Round(value * One);

        void Pixel(uint* target, int u, int v)
        {
            if (u < -Half || u >= width * One - Half || v < -Half || v >= height * One - Half) return;

            int column = u >> 16, line = v >> 16;
            int left = Math.Max(column, 0), right = Math.Min(column + 1, width - 1);
            var upper = pixels + (nint)Math.Max(line, 0) * stride;
            var lower = pixels + (nint)Math.Min(line + 1, height - 1) * stride;
            uint across = (uint)(u >> 8) & 0xFF, down = (uint)(v >> 8) & 0xFF;

            uint colour = Mix(Mix(upper[left], upper[right], across), Mix(lower[left], lower[right], across), down);
            *target = Over(Scaled(colour, (uint)scale), *target);
        }

        /// <summary>Between two pixels; the weight of the second is in 256ths, less than one.</summary>
        static uint Mix(uint first, uint second, uint weight) =>
            ((((first & Pair) * (256 - weight) + (second & Pair) * weight) >> 8) & Pair)
            | ((((first >> 8) & Pair) * (256 - weight) + ((second >> 8) & Pair) * weight) & ~Pair);

        /// <summary>The same for eight pixels side by side, with each channel in a 16-bit lane of its own.</summary>
        /// <param name="stepsU">What u grows by from the first of the pixels to each; <paramref name="stepsV"/> the same for v.</param>
        /// <param name="count">Of the pixels from the target on that are painted; the rest are neither read nor written.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void EightPixels(uint* target, int u, int v, Vector256<int> stepsU, Vector256<int> stepsV, int count)
        {
            var us = Vector256.Create(u) + stepsU;
            var vs = Vector256.Create(v) + stepsV;
            var inside = Vector256.GreaterThanOrEqual(us, Vector256.Create(-Half)) & Vector256.LessThan(us, Vector256.Create(width * One - Half))
                & Vector256.GreaterThanOrEqual(vs, Vector256.Create(-Half)) & Vector256.LessThan(vs, Vector256.Create(height * One - Half));
            var present = Vector256.LessThan(Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(count));
            inside &= present;
            if (inside == Vector256<int>.Zero) return;

            // Each pixel mixes two neighbours in each of two rows, read together as one 64-bit word from each row.
            var (left, across) = Pairs(Vector256.ShiftRightArithmetic(us, 16), us, width);
            var (upper, down) = Pairs(Vector256.ShiftRightArithmetic(vs, 16), vs, height);
            var places = upper * stride + left;
            var (upperLeft, upperRight) = Read((int*)&places, 0);
            var (lowerLeft, lowerRight) = Read((int*)&places, stride);
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector256<uint>.Zero) return;

            // Red and blue, then green and alpha, each channel in a 16-bit lane: across each row, then down.
            var rest = Vector256.Create((ushort)256) - across;
            var topEvens = Mix(Evens(upperLeft), Evens(upperRight), rest, across);
            var topOdds = Mix(Odds(upperLeft), Odds(upperRight), rest, across);
            var bottomEvens = Mix(Evens(lowerLeft), Evens(lowerRight), rest, across);
            var bottomOdds = Mix(Odds(lowerLeft), Odds(lowerRight), rest, across);
            rest = Vector256.Create((ushort)256) - down;
            var evens = Mix(topEvens, bottomEvens, rest, down);
            var odds = Mix(topOdds, bottomOdds, rest, down);
            if (scale < 256) (evens, odds) = (Scaled(evens, (ushort)scale), Scaled(odds, (ushort)scale));

            bool isWhole = count == Lanes;
            var under = isWhole ? Vector256.Load(target) : Avx2.MaskLoad(target, present.AsUInt32());
            var laid = Over(evens, odds, under);
            if (isWhole) Vector256.ConditionalSelect(inside.AsUInt32(), laid, under).Store(target);
            else Avx2.MaskStore(target, inside.AsUInt32(), laid);
        }

        /// <summary>
        /// The pixel at each of eight places, so many pixels further on, and the one to its right. Eight loads of two pixels
        /// cost less than four gathers of eight, which are slow on some processors.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        (Vector256<uint> Lefts, Vector256<uint> Rights) Read(int* places, int offset)
        {
            var at = pixels + offset;
            var low = Vector256.Create(*(ulong*)(at + places[0]), *(ulong*)(at + places[1]), *(ulong*)(at + places[4]), *(ulong*)(at + places[5]));
            var high = Vector256.Create(*(ulong*)(at + places[2]), *(ulong*)(at + places[3]), *(ulong*)(at + places[6]), *(ulong*)(at + places[7]));

            // Each 128-bit half of the two words holds two pairs, lying so that their left pixels, and their right ones, fall in order.
            return (Avx.Shuffle(low.AsSingle(), high.AsSingle(), 0b10_00_10_00).AsUInt32(),
                Avx.Shuffle(low.AsSingle(), high.AsSingle(), 0b11_01_11_01).AsUInt32());
        }

        /// <summary>
        /// For each column or row, however far away, the first of two neighbours that both lie among so many, at least two, and
        /// the weight of the second in 256ths, in both 16-bit lanes of its 32. Beyond the first the weight is none, from the
        /// last on it is all, so that the edge is held.
        /// </summary>
        /// <param name="positions">In 16.16 fixed point, whose whole part is the column or row.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static (Vector256<int> First, Vector256<ushort> Weight) Pairs(Vector256<int> places, Vector256<int> positions, int count)
        {
            var last = Vector256.Create(count - 2);
            var weights = Vector256.ShiftRightLogical(positions, 8) & Vector256.Create(0xFF);
            weights = Vector256.ConditionalSelect(Vector256.LessThan(places, Vector256<int>.Zero), Vector256<int>.Zero, weights);
            weights = Vector256.ConditionalSelect(Vector256.GreaterThan(places, last), Vector256.Create(256), weights);
            return (Vector256.Min(Vector256.Max(places, Vector256<int>.Zero), last), Spread(weights.AsUInt32()));
        }

        /// <summary>Between two sets of channels; the weight of the second, and the rest of 256, in 256ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<ushort> Mix(Vector256<ushort> first, Vector256<ushort> second, Vector256<ushort> rest, Vector256<ushort> weight) =>
            Vector256.ShiftRightLogical(first * rest + second * weight, 8);
    }

    /// <summary>Eight pixels, laid over those under them, each channel times so many 256ths first.</summary>
    static void LayEight(uint* target, Vector256<uint> pixels, uint scale)
    {
        if (pixels == Vector256<uint>.Zero) return;

        // Much of a backdrop is opaque, and needs no mixing.
        if (scale == 256 && Vector256.GreaterThanOrEqualAll(pixels, Vector256.Create(0xFF000000u)))
        {
            pixels.Store(target);
            return;
        }

        var (evens, odds) = (Evens(pixels), Odds(pixels));
        if (scale < 256) (evens, odds) = (Scaled(evens, (ushort)scale), Scaled(odds, (ushort)scale));

        Over(evens, odds, Vector256.Load(target)).Store(target);
    }

    /// <summary>Each channel times so many 256ths, at most 256.</summary>
    static uint Scaled(uint pixel, uint factor) => ((((pixel & Pair) * factor) >> 8) & Pair) | ((((pixel >> 8) & Pair) * factor) & ~Pair);

    /// <summary>The same for channels that each have a 16-bit lane of their own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Scaled(Vector256<ushort> channels, ushort factor) =>
        Vector256.ShiftRightLogical(channels * Vector256.Create(factor), 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Evens(Vector256<uint> pixels) => (pixels & Vector256.Create(Pair)).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Odds(Vector256<uint> pixels) => (Vector256.ShiftRightLogical(pixels, 8) & Vector256.Create(Pair)).AsUInt16();

    /// <summary>A premultiplied pixel laid over another.</summary>
    static uint Over(uint pixel, uint under) => pixel + Scaled(under, 256 - (pixel >> 24));

    /// <summary>The same for eight pixels, with each channel in a 16-bit lane of its own: red and blue, or green and alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Over(Vector256<ushort> evens, Vector256<ushort> odds, Vector256<uint> under)
    {
        var cover = Vector256.Create((ushort)256) - Spread(Vector256.ShiftRightLogical(odds.AsUInt32(), 16));
        evens += Vector256.ShiftRightLogical(Evens(under) * cover, 8);
        odds += Vector256.ShiftRightLogical(Odds(under) * cover, 8);
        return evens.AsUInt32() | Vector256.ShiftLeft(odds.AsUInt32(), 8);
    }

    /// <summary>A value in both 16-bit lanes of its 32.</summary>
    static Vector256<ushort> Spread(Vector256<uint> values) => (values | Vector256.ShiftLeft(values, 16)).AsUInt16();
}
