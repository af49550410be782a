using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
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

    const uint Opaque = 0xFF000000;

    /// <summary>A weight of all, in 256ths; and the same in both 16-bit halves of 32 bits.</summary>
    const uint Whole = 256, Wholes = Whole << 16 | Whole;

    const int One = 1 << 16, Half = One / 2;

    /// <summary>Of the pixels in the widest vector.</summary>
    const int MostLanes = 8;

    /// <summary>How many pixels a kernel takes at a time; each gives the same pixels.</summary>
    internal enum Lanes
    {
        /// <summary>As many as the processor's vectors hold, else one.</summary>
        Widest,
        One,
        Four,
        Eight,
    }

    /// <summary>Whether the canvas's pixels and the raster's can be copied so.</summary>
    public static bool CanCopy(in PixelMemory target, in PixelMemory source) =>
        target.ColorType == source.ColorType && source.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && source.AlphaType == SKAlphaType.Premul && target.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque;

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

    /// <summary>
    /// Through a matrix, filtered. Each pixel whose centre falls within the raster is painted, the raster's edge held beyond its
    /// last pixels, as the canvas paints it.
    /// </summary>
    /// <param name="matrix">From the source's pixels to the target's.</param>
    /// <inheritdoc cref="Placed"/>
    /// <param name="ink">Where the source's ink lies, so that the pixels that it would leave as they were are not painted; if
    /// not known, all of it is painted.</param>
    public static void Filtered(in PixelMemory target, IReadOnlyList<SKRectI> clips, SKRectI reach, in PixelMemory source,
        Ink? ink, in SKMatrix matrix, byte alpha, Lanes lanes = Lanes.Widest)
    {
        if (alpha == 0 || !matrix.TryInvert(out var inverse)) return;
        reach.Intersect(SKRectI.Ceiling(matrix.MapRect(SKRect.Create(source.Width, source.Height)), outwards: true));
        reach.Intersect(SKRectI.Create(target.Width, target.Height));
        if (reach.IsEmpty) return;

        var copy = new Copy(source, inverse, alpha + 1);
        var hull = new Hull(ink, inverse, reach.Width);

        // Pairs of pixels need a raster of two at least each way.
        var chosen = source.Width > 1 && source.Height > 1 ? Chosen(lanes) : Lanes.One;
        if (chosen == Lanes.Eight) copy.Paint<PixelVector256>(target, clips, reach, hull, byPixel: false);
        else copy.Paint<PixelVector128>(target, clips, reach, hull, byPixel: chosen == Lanes.One);
    }

    static Lanes Chosen(Lanes lanes) => lanes switch
    {
        Lanes.Widest when Vector256.IsHardwareAccelerated => Lanes.Eight,
        Lanes.Widest when Vector128.IsHardwareAccelerated => Lanes.Four,
        Lanes.Widest => Lanes.One,
        _ => lanes,
    };

    /// <summary>One raster on its way into the target, and where each target pixel's centre falls in it.</summary>
    internal readonly struct Copy
    {
        readonly uint* pixels;
        readonly int stride, width, height, scale;

        /// <summary>In 16.16 fixed point, what a source place grows by from one target pixel to the next.</summary>
        readonly int du, dv;

        /// <summary>The source point of a target pixel's centre is (a x + b y + c, d x + e y + f), in the source's pixels.</summary>
        readonly double a, b, c, d, e, f;

        readonly double acrossInverse, downInverse;

        public Copy(in PixelMemory source, in SKMatrix inverse, int scale)
        {
            pixels = (uint*)source.Address;
            stride = source.RowBytes / sizeof(uint);
            (width, height, this.scale) = (source.Width, source.Height, scale);
            (a, b, d, e) = (inverse.ScaleX, inverse.SkewX, inverse.SkewY, inverse.ScaleY);
            c = inverse.TransX + (a + b) / 2;
            f = inverse.TransY + (d + e) / 2;
            (acrossInverse, downInverse) = (1 / a, 1 / d);
            (du, dv) = (Fixed(a), Fixed(d));
        }

        /// <summary>The rows of the target that the clips and the ink leave, a vector of pixels at a time or one by one.</summary>
        public void Paint<T>(in PixelMemory target, IReadOnlyList<SKRectI> clips, SKRectI reach, in Hull hull, bool byPixel)
            where T : unmanaged, IPixelVector<T>
        {
            var steps = new Steps<T>(du, dv, width, height, stride);
            var rows = (uint*)target.Address;
            int targetStride = target.RowBytes / sizeof(uint);
            for (int i = 0; i < clips.Count; i++)
            {
                var clip = SKRectI.Intersect(clips[i], reach);
                for (int y = clip.Top; y < clip.Bottom; y++)
                {
                    // Wherever the clip cuts into the row, it is stepped from where the whole row begins, so that each pixel comes
                    // out as it does wherever the row is cut.
                    var (origin, end) = Span(y, reach.Left, reach.Right);
                    var (from, to) = hull.Within(y, Math.Max(origin, clip.Left), Math.Min(end, clip.Right));
                    if (from >= to) continue;

                    var row = rows + (nint)y * targetStride;
                    var (u, v) = Start(y, origin, from);
                    if (byPixel) for (int x = from; x < to; x++, u += du, v += dv) Pixel(row + x, u, v);
                    else Blocks(row, from, to, u, v, steps);
                }
            }
        }

        /// <summary>The columns of a row whose centres fall within the raster, or a few more, never fewer.</summary>
        public (int From, int To) Span(int y, int left, int right)
        {
            var (acrossFirst, acrossLast) = Within(a, acrossInverse, b * y + c, width);
            var (downFirst, downLast) = Within(d, downInverse, e * y + f, height);
            double first = double.MaxNative(left, double.MaxNative(acrossFirst, downFirst));
            double last = double.MinNative(right, double.MinNative(acrossLast, downLast));
            return first < last ? ((int)first, (int)last) : (left, left);
        }

        /// <summary>The columns of a row whose centres fall within the raster along one of its sides, or a few more.</summary>
        /// <param name="start">Along the side, where the row's column 0 lies; <paramref name="slope"/> what a column adds.</param>
        static (double First, double Last) Within(double slope, double slopeInverse, double start, int size)
        {
            if (Math.Abs(slope) < 1e-12)
            {
                return start >= -1 && start <= size + 1
                    ? (double.NegativeInfinity, double.PositiveInfinity)
                    : (double.PositiveInfinity, double.NegativeInfinity);
            }

            double first = -start * slopeInverse, last = (size - start) * slopeInverse;
            return first < last ? (Math.Floor(first) - 1, Math.Ceiling(last) + 1) : (Math.Floor(last) - 1, Math.Ceiling(first) + 1);
        }

        /// <summary>In 16.16 fixed point, made half a pixel less so that whole numbers are pixel centres: the place of a pixel.</summary>
        /// <param name="origin">
        /// The first pixel of the whole row within the raster, at or before <paramref name="x"/>: its place is rounded, and each
        /// other pixel's is a whole number of steps from it, wherever the row is cut.
        /// </param>
        (int U, int V) Start(int y, int origin, int x) =>
            (Fixed(a * origin + b * y + c) - Half + (x - origin) * du, Fixed(d * origin + e * y + f) - Half + (x - origin) * dv);

        /// <summary>The pixels of a row, as many at a time as a vector holds.</summary>
        /// <param name="u">At the first pixel, in 16.16 fixed point; <paramref name="v"/> the same.</param>
        void Blocks<T>(uint* row, int from, int to, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T>
        {
            if (to - from < T.Count) Narrow(row + from, to - from, u, v, steps);
            else if (steps.ReadsRuns) BlocksReadingRuns(row, from, to, u, v, steps);
            else BlocksReadingPairs(row, from, to, u, v, steps);
        }

        /// <summary>The blocks of a row at least a vector wide whose lanes read their neighbours as runs.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        void BlocksReadingRuns<T>(uint* row, int from, int to, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T> =>
            WholeBlocks(row, from, to, u, v, steps, readsRuns: true);

        /// <summary>The blocks of a row at least a vector wide whose lanes read their neighbours a pair at a time.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        void BlocksReadingPairs<T>(uint* row, int from, int to, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T> =>
            WholeBlocks(row, from, to, u, v, steps, readsRuns: false);

        /// <summary>
        /// The blocks of a row at least a vector wide. The last vector of the row is mixed over its pixels as they were before the
        /// row, and laid last: where it overlaps the block before it, it lays the pixels that that block laid.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void WholeBlocks<T>(uint* row, int from, int to, int u, int v, in Steps<T> steps, bool readsRuns)
            where T : unmanaged, IPixelVector<T>
        {
            int last = to - T.Count;
            var underLast = T.Load(row + last);
            for (int x = from; ; x = Math.Min(x + T.Count, last))
            {
                bool isLast = x == last;
                Block(row + x, isLast ? underLast : T.Load(row + x), u + (x - from) * du, v + (x - from) * dv, steps, readsRuns);
                if (isLast) return;
            }
        }

        /// <summary>A row narrower than a vector goes through a copy, so that no pixel beyond it is read or written.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Narrow<T>(uint* row, int count, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T>
        {
            var pixels = stackalloc uint[MostLanes];
            Span<uint> target = new(row, count), copy = new(pixels, count);
            target.CopyTo(copy);
            Block(pixels, T.Load(pixels), u, v, steps, readsRuns: false);
            copy.CopyTo(target);
        }

        /// <summary>What each block of a stroke's rows is stepped by and compared with, made once for all of them.</summary>
        readonly struct Steps<T> where T : unmanaged, IPixelVector<T>
        {
            /// <summary>What u and v grow by from the first pixel of a block to each.</summary>
            public readonly T AcrossU, AcrossV;

            /// <summary>In 16.16 fixed point, made half a pixel less: the ends of the raster.</summary>
            public readonly T Right, Bottom;

            /// <summary>The last column and row that begin a pair.</summary>
            public readonly T LastColumn, LastLine;

            public readonly T Stride;

            /// <summary>
            /// The raster is moved or turned a little, so that each block's lanes read runs of one row, or of two one above the
            /// other; the rows of each kind have a loop of their own, so that each is laid out for the blocks that it paints.
            /// </summary>
            public readonly bool ReadsRuns;

            public Steps(int du, int dv, int width, int height, int stride)
            {
                (AcrossU, AcrossV) = (T.Indices * T.Create(du), T.Indices * T.Create(dv));
                (Right, Bottom) = (T.Create(width * One - Half), T.Create(height * One - Half));
                (LastColumn, LastLine, Stride) = (T.Create(width - 2), T.Create(height - 2), T.Create(stride));
                ReadsRuns = Math.Abs((long)du) <= One && Math.Abs((long)dv) * (T.Count - 1) < One;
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

        /// <summary>The same for pixels side by side, with each channel in a 16-bit lane of its own.</summary>
        /// <param name="readsRuns">The lanes read no more than a vector's width and one pixel of one row, or of two rows one above
        /// the other.</param>
        /// <param name="under">The pixels that it is laid over.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Block<T>(uint* target, T under, int u, int v, in Steps<T> steps, bool readsRuns) where T : unmanaged, IPixelVector<T>
        {
            var us = T.Create(u) + steps.AcrossU;
            var vs = T.Create(v) + steps.AcrossV;
            var inside = T.GreaterThan(us, T.Create(-Half - 1)) & T.LessThan(us, steps.Right)
                & T.GreaterThan(vs, T.Create(-Half - 1)) & T.LessThan(vs, steps.Bottom);
            if (inside.IsZero) return;

            // Each pixel mixes two neighbours in each of two rows.
            var (left, across) = Pairs(us >> 16, us, steps.LastColumn);
            var (upper, down) = Pairs(vs >> 16, vs, steps.LastLine);
            var (upperLeft, upperRight, lowerLeft, lowerRight) = readsRuns ? RunNeighbours(left, upper, u, v, steps) : PairNeighbours(left, upper, steps);
            if ((upperLeft | upperRight | lowerLeft | lowerRight).IsZero) return;

            // Red and blue, then green and alpha, each channel in a 16-bit lane: across each row, then down.
            var rest = T.Create(Wholes) - across;
            var topEvens = Mix(Evens(upperLeft), Evens(upperRight), rest, across);
            var topOdds = Mix(Odds(upperLeft), Odds(upperRight), rest, across);
            var bottomEvens = Mix(Evens(lowerLeft), Evens(lowerRight), rest, across);
            var bottomOdds = Mix(Odds(lowerLeft), Odds(lowerRight), rest, across);
            rest = T.Create(Wholes) - down;
            var evens = Mix(topEvens, bottomEvens, rest, down);
            var odds = Mix(topOdds, bottomOdds, rest, down);
            if (scale < Whole) (evens, odds) = (Scaled(evens, (uint)scale), Scaled(odds, (uint)scale));

            T.Select(inside, Over(evens, odds, under), under).Store(target);
        }

        /// <summary>
        /// For each lane, its two neighbours in the row of the first of them and the two in the row below, where the lanes read no
        /// more than a vector's width and one pixel of one row, or of two rows one above the other: each row's run is read whole
        /// and its pixels moved into their lanes. At the raster's right edge, where a run would reach past it, the pairs are read.
        /// </summary>
        /// <param name="left">Of each lane, the column of the first neighbour; <paramref name="upper"/> its row.</param>
        /// <param name="u">Of the first lane, in 16.16 fixed point; <paramref name="v"/> the same.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        (T UpperLeft, T UpperRight, T LowerLeft, T LowerRight) RunNeighbours<T>(T left, T upper, int u, int v, in Steps<T> steps)
            where T : unmanaged, IPixelVector<T>
        {
            // The columns and the rows grow or shrink from one lane to the next, so that the least of each lies at one end: found
            // from the ends' places as Pairs finds each lane's, so that the runs can be read before the lanes are ready.
            int lastLane = T.Count - 1;
            int first = Math.Min(Clamped(u >> 16, width - 2), Clamped((u + lastLane * du) >> 16, width - 2));
            if (first + T.Count >= width) return PairNeighbours(left, upper, steps);

            int top = Math.Min(Clamped(v >> 16, height - 2), Clamped((v + lastLane * dv) >> 16, height - 2));
            var offsets = left - T.Create(first);
            var below = upper - T.Create(top);
            var run = pixels + (nint)top * stride + first;
            var (left0, right0) = Run(run, offsets);
            var (left1, right1) = Run(run + stride, offsets);
            if (below.IsZero) return (left0, right0, left1, right1);

            var (left2, right2) = Run(run + 2 * (nint)stride, offsets);
            var isLower = T.Create(0) - below;
            return (T.Select(isLower, left1, left0), T.Select(isLower, right1, right0), T.Select(isLower, left2, left1),
                T.Select(isLower, right2, right1));
        }

        static int Clamped(int place, int last) => Math.Min(Math.Max(place, 0), last);

        /// <summary>For each lane, its two neighbours in the row of the first of them and the two in the row below, a pair at a time.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        (T UpperLeft, T UpperRight, T LowerLeft, T LowerRight) PairNeighbours<T>(T left, T upper, in Steps<T> steps)
            where T : unmanaged, IPixelVector<T>
        {
            var places = upper * steps.Stride + left;
            var (upperLeft, upperRight) = T.ReadPairs(pixels, (int*)&places);
            var (lowerLeft, lowerRight) = T.ReadPairs(pixels + stride, (int*)&places);
            return (upperLeft, upperRight, lowerLeft, lowerRight);
        }

        /// <summary>Of each lane, the pixel so many pixels into a run, and the one to its right.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (T Lefts, T Rights) Run<T>(uint* run, T offsets) where T : unmanaged, IPixelVector<T> =>
            (T.Shuffle(T.Load(run), offsets), T.Shuffle(T.Load(run + 1), offsets));

        /// <summary>
        /// For each column or row, however far away, the first of two neighbours that both lie among those up to one past the
        /// last, and the weight of the second in 256ths, in both 16-bit lanes of its 32. Beyond the first the weight is none,
        /// from the last on it is all, so that the edge is held.
        /// </summary>
        /// <param name="positions">In 16.16 fixed point, whose whole part is the column or row.</param>
        /// <param name="last">The last that begins a pair, no less than the first: two before the end.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static (T First, T Weight) Pairs<T>(T places, T positions, T last) where T : unmanaged, IPixelVector<T>
        {
            var weights = (positions >>> 8) & T.Create(0xFF);
            weights &= T.GreaterThan(places, T.Create(-1));
            weights = T.Select(T.GreaterThan(places, last), T.Create(Whole), weights);
            return (T.Min(T.Max(places, T.Create(0)), last), Spread(weights));
        }

        /// <summary>Between two sets of channels; the weight of the second, and the rest of 256, in 256ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static T Mix<T>(T first, T second, T rest, T weight) where T : unmanaged, IPixelVector<T> =>
            T.ShiftHalvesRight(T.MultiplyHalves(first, rest) + T.MultiplyHalves(second, weight), 8);
    }

    /// <summary>
    /// Where a raster's ink lies: the smallest octagon, its sides across, down and diagonal, around every place in the raster at
    /// which a target pixel's centre would mix some of it. A pixel mixed from clear ones alone is left as it was, so that none
    /// outside need be painted.
    /// </summary>
    internal sealed class Ink
    {
        /// <summary>Of the octagon's sides, the directions outwards; each with its opposite.</summary>
        internal static readonly (int X, int Y)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, -1), (1, -1), (-1, 1)];

        /// <summary>For each direction, the farthest that a place lies that way, as the product with it.</summary>
        internal double[] Farthest { get; }

        Ink(double[] farthest) => Farthest = farthest;

        /// <summary>None if the raster is all clear.</summary>
        public static Ink? Of(in PixelMemory raster)
        {
            var farthest = new double[Directions.Length];
            Array.Fill(farthest, double.NegativeInfinity);
            bool isInked = false;
            for (int y = 0; y < raster.Height; y++)
            {
                var row = new ReadOnlySpan<uint>((uint*)raster.Address + (nint)y * (raster.RowBytes / sizeof(uint)), raster.Width);
                int first = row.IndexOfAnyExcept(0u);
                if (first < 0) continue;
                int last = row.LastIndexOfAnyExcept(0u);
                isInked = true;
                for (int k = 0; k < Directions.Length; k++)
                {
                    var (dx, dy) = Directions[k];
                    farthest[k] = Math.Max(farthest[k], Math.Max(dx * first, dx * last) + dy * y);
                }
            }

            if (!isInked) return null;

            // From pixels to their centres, and out by a pixel across and down: a pixel mixes those whose centres lie so near
            // its own centre's place.
            for (int k = 0; k < Directions.Length; k++)
            {
                var (dx, dy) = Directions[k];
                farthest[k] += (dx + dy) / 2.0 + Math.Abs(dx) + Math.Abs(dy);
            }

            return new(farthest);
        }
    }

    /// <summary>
    /// For a row of the target, the pixels whose centres fall within the ink's octagon, or a few more, never fewer: each side
    /// bounds them on one side, as far as a linear function of the row.
    /// </summary>
    internal readonly struct Hull
    {
        const int Sides = 4;

        /// <summary>Column bounds from below and from above: at row y, the first at least First + y Step, the second at most.</summary>
        readonly Bounds lower, upper;

        /// <summary>The rows that the sides along the rows leave.</summary>
        readonly double top, bottom;

        public Hull(Ink? ink, in SKMatrix inverse, int width)
        {
            (top, bottom) = (double.NegativeInfinity, double.PositiveInfinity);
            for (int i = 0; i < Sides; i++) (lower[i], upper[i]) = ((double.NegativeInfinity, 0), (double.PositiveInfinity, 0));
            if (ink is null) return;

            // The place of a target pixel's centre, as Copy finds it; the fixed point that a row is stepped in drifts from it by up
            // to half a unit a pixel.
            var (a, b, d, e) = ((double)inverse.ScaleX, (double)inverse.SkewX, (double)inverse.SkewY, (double)inverse.ScaleY);
            double c = inverse.TransX + (a + b) / 2, f = inverse.TransY + (d + e) / 2;
            double drift = (width + 2.0) / (2 * One) + 1e-6;
            for (int k = 0; k < 2 * Sides; k++)
            {
                // Along the side's direction, a place grows by across a column, by down a row, from at (0, 0).
                var (x, y) = Ink.Directions[k];
                double across = x * a + y * d, down = x * b + y * e, at = x * c + y * f;
                double room = ink.Farthest[k] + (Math.Abs(x) + Math.Abs(y)) * drift - at;
                if (Math.Abs(across) > 1e-9)
                {
                    // Only a matrix that is not finite leaves a side that is no line; it bounds nothing.
                    (double First, double Step) bound = (room / across, -down / across);
                    if (!double.IsFinite(bound.First) || !double.IsFinite(bound.Step)) continue;
                    if (across > 0) upper[k / 2] = bound;
                    else lower[k / 2] = bound;
                }
                else if (down > 0) bottom = Math.Min(bottom, (room + 1e-3) / down);
                else if (down < 0) top = Math.Max(top, (room + 1e-3) / down);
                else if (room < -1e-3) (top, bottom) = (1, 0);
            }
        }

        /// <summary>
        /// Of the columns from <paramref name="from"/> to <paramref name="to"/>, those that may fall within: none where the end is
        /// no further than the start.
        /// </summary>
        public (int From, int To) Within(int y, int from, int to)
        {
            if (y < top || y > bottom) return (from, from);
            double first = lower[0].First + y * lower[0].Step, last = upper[0].First + y * upper[0].Step;
            for (int i = 1; i < Sides; i++)
            {
                first = double.MaxNative(first, lower[i].First + y * lower[i].Step);
                last = double.MinNative(last, upper[i].First + y * upper[i].Step);
            }

            // Each bound is a number, infinite where no side bounds the row; the far ones are left to the columns given.
            return (Clamped(Math.Floor(first), from, to), Clamped(Math.Floor(last) + 1, from, to));
        }

        /// <summary>The nearest column from <paramref name="from"/> to <paramref name="to"/>; <paramref name="from"/> if there is none.</summary>
        static int Clamped(double column, int from, int to) => (int)double.MaxNative(double.MinNative(column, to), from);

        [InlineArray(Sides)]
        struct Bounds
        {
            (double First, double Step) bound;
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

    /// <summary>Each channel times so many 256ths, at most 256.</summary>
    static uint Scaled(uint pixel, uint factor) => ((((pixel & Pair) * factor) >> 8) & Pair) | ((((pixel >> 8) & Pair) * factor) & ~Pair);

    /// <summary>The same for channels that each have a 16-bit lane of their own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Scaled<T>(T channels, uint factor) where T : unmanaged, IPixelVector<T> =>
        T.ShiftHalvesRight(T.MultiplyHalves(channels, T.Create(factor << 16 | factor)), 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Evens<T>(T pixels) where T : unmanaged, IPixelVector<T> => pixels & T.Create(Pair);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Odds<T>(T pixels) where T : unmanaged, IPixelVector<T> => (pixels >>> 8) & T.Create(Pair);

    /// <summary>A premultiplied pixel laid over another.</summary>
    static uint Over(uint pixel, uint under) => pixel + Scaled(under, 256 - (pixel >> 24));

    /// <summary>The same for pixels side by side, with each channel in a 16-bit lane of its own: red and blue, or green and alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Over<T>(T evens, T odds, T under) where T : unmanaged, IPixelVector<T>
    {
        var cover = T.Create(Wholes) - Spread(odds >>> 16);
        evens += T.ShiftHalvesRight(T.MultiplyHalves(Evens(under), cover), 8);
        odds += T.ShiftHalvesRight(T.MultiplyHalves(Odds(under), cover), 8);
        return evens | (odds << 8);
    }

    /// <summary>A value less than 2¹⁶ in both 16-bit lanes of its 32.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static T Spread<T>(T values) where T : unmanaged, IPixelVector<T> => values | (values << 16);
}
