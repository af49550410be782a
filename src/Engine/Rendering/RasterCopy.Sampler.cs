using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>The sampler: a raster laid through a matrix, filtered bilinearly, a block of pixels at a time or one by one.</summary>
static unsafe partial class RasterCopy
{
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

        var sampler = new Sampler(source, inverse, alpha + 1, new Hull(ink, inverse, reach.Width), reach);

        // Pairs of pixels need a raster of two at least each way.
        var chosen = source.Width > 1 && source.Height > 1 ? Chosen(lanes) : Lanes.One;
        if (chosen == Lanes.Eight) sampler.Paint<PixelVector256>(target, clips, byPixel: false);
        else sampler.Paint<PixelVector128>(target, clips, byPixel: chosen == Lanes.One);
    }

    /// <summary>One raster on its way into the target: where each target pixel's centre falls in it, and what it mixes there.</summary>
    internal readonly struct Sampler
    {
        readonly uint* pixels;
        readonly int stride, width, height, scale;

        /// <summary>In 16.16 fixed point, what a source place grows by from one target pixel to the next.</summary>
        readonly int du, dv;

        /// <summary>The source point of a target pixel's centre is (a x + b y + c, d x + e y + f), in the source's pixels.</summary>
        readonly double a, b, c, d, e, f;

        readonly double acrossInverse, downInverse;

        readonly Hull hull;

        /// <summary>In the target's pixels, what the raster can reach at all.</summary>
        readonly SKRectI reach;

        /// <param name="scale">The alpha that multiplies the source's own, in 256ths.</param>
        /// <param name="reach">In the target's pixels, all that the raster can reach.</param>
        public Sampler(in PixelMemory source, in SKMatrix inverse, int scale, in Hull hull, SKRectI reach)
        {
            pixels = (uint*)source.Address;
            stride = source.RowBytes / sizeof(uint);
            (width, height, this.scale) = (source.Width, source.Height, scale);
            (a, b, d, e) = (inverse.ScaleX, inverse.SkewX, inverse.SkewY, inverse.ScaleY);

            // A pixel's centre lies half a pixel across and down from its corner.
            c = inverse.TransX + (a + b) / 2;
            f = inverse.TransY + (d + e) / 2;
            (acrossInverse, downInverse) = (1 / a, 1 / d);
            (du, dv) = (Fixed(a), Fixed(d));
            (this.hull, this.reach) = (hull, reach);
        }

        /// <summary>The rows of the target that the clips and the ink leave, a vector of pixels at a time or one by one.</summary>
        public void Paint<T>(in PixelMemory target, IReadOnlyList<SKRectI> clips, bool byPixel) where T : unmanaged, IPixelVector<T>
        {
            var steps = new Steps<T>(du, dv, width, height, stride);
            var rows = (uint*)target.Address;
            int targetStride = target.RowBytes / sizeof(uint);
            for (int i = 0; i < clips.Count; i++)
            {
                var clip = SKRectI.Intersect(clips[i], reach);
                for (int y = clip.Top; y < clip.Bottom; y++)
                {
                    var (origin, from, to) = RowBounds(y, clip);
                    if (from >= to) continue;

                    var row = rows + (nint)y * targetStride;
                    var (u, v) = Start(y, origin, from);
                    if (byPixel) for (int x = from; x < to; x++, u += du, v += dv) Pixel(row + x, u, v);
                    else Row(row, from, to, u, v, steps);
                }
            }
        }

        /// <summary>
        /// The columns of a row to paint: those whose centres fall within the raster and its ink's hull, or a few more, never
        /// fewer, and within the clip. The row is stepped from its origin, where it begins within the raster, however the clip
        /// cuts it, so that each pixel comes out as it does wherever the row is cut.
        /// </summary>
        (int Origin, int From, int To) RowBounds(int y, SKRectI clip)
        {
            var (acrossFirst, acrossLast) = ColumnsAlong(a, acrossInverse, b * y + c, width);
            var (downFirst, downLast) = ColumnsAlong(d, downInverse, e * y + f, height);
            double first = Math.Max(reach.Left, Math.Max(acrossFirst, downFirst));
            double last = Math.Min(reach.Right, Math.Min(acrossLast, downLast));
            var (origin, end) = first < last ? ((int)first, (int)last) : (reach.Left, reach.Left);
            var (from, to) = hull.Within(y, Math.Max(origin, clip.Left), Math.Min(end, clip.Right));
            return (origin, from, to);
        }

        /// <summary>The columns of a row whose centres fall within the raster along one of its sides, or a few more.</summary>
        /// <param name="start">Along the side, where the row's column 0 lies; <paramref name="slope"/> what a column adds.</param>
        static (double First, double Last) ColumnsAlong(double slope, double slopeInverse, double start, int size)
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

        static int Fixed(double value) => (int)Math.Round(value * One);

        /// <summary>
        /// The pixels of a row, a block at a time. The last block is mixed over the pixels as they were before the row and laid
        /// last: where it overlaps the block before it, it lays the very pixels that that block laid.
        /// </summary>
        /// <param name="u">At the first pixel, in 16.16 fixed point; <paramref name="v"/> the same.</param>
        /// <remarks>Kept out of <see cref="Paint"/>: built into it, the loop of blocks ran three times slower, the bench's busy
        /// frames taking 4.0 to 4.4 ms instead of 1.3 to 1.4.</remarks>
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Row<T>(uint* row, int from, int to, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T>
        {
            if (to - from < T.Count)
            {
                Narrow(row + from, to - from, u, v, steps);
                return;
            }

            // One place where a block is made, so that it is built into the loop once: with a second for the last block, the
            // bench's busy frames took 1.95 ms instead of 1.35.
            int last = to - T.Count;
            var underLast = T.Load(row + last);
            for (int x = from; ; x = Math.Min(x + T.Count, last))
            {
                bool isLast = x == last;
                Block(row + x, isLast ? underLast : T.Load(row + x), u + (x - from) * du, v + (x - from) * dv, steps);
                if (isLast) return;
            }
        }

        /// <summary>A row narrower than a block goes through a copy, so that no pixel beyond it is read or written.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Narrow<T>(uint* row, int count, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T>
        {
            var pixels = stackalloc uint[MostLanes];
            Span<uint> target = new(row, count), copy = new(pixels, count);
            target.CopyTo(copy);
            Block(pixels, T.Load(pixels), u, v, steps);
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
            /// The raster is moved or turned a little, so that each block's lanes read runs: no more than a block's width and one
            /// pixel of one row, or of two one above the other. The same for every block of the stroke, so the branch on it
            /// predicts perfectly.
            /// </summary>
            public readonly bool ReadsRuns;

            public Steps(int du, int dv, int width, int height, int stride)
            {
                (AcrossU, AcrossV) = (T.Indices * T.Create(du), T.Indices * T.Create(dv));
                (Right, Bottom) = (T.Create(width * One - Half), T.Create(height * One - Half));
                (LastColumn, LastLine, Stride) = (T.Create(width - 2), T.Create(height - 2), T.Create(stride));

                // At most a column from one lane to the next, and less than a row from the first lane to the last.
                ReadsRuns = Math.Abs((long)du) <= One && Math.Abs((long)dv) * (T.Count - 1) < One;
            }
        }

        /// <summary>One pixel, filtered and laid over the target's.</summary>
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
            ((((first & EvenBytes) * (256 - weight) + (second & EvenBytes) * weight) >> 8) & EvenBytes)
            | ((((first >> 8) & EvenBytes) * (256 - weight) + ((second >> 8) & EvenBytes) * weight) & ~EvenBytes);

        /// <summary>A block of pixels, filtered and laid over the target's.</summary>
        /// <param name="under">The pixels that it is laid over.</param>
        /// <param name="u">Of the first lane, in 16.16 fixed point; <paramref name="v"/> the same.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Block<T>(uint* target, T under, int u, int v, in Steps<T> steps) where T : unmanaged, IPixelVector<T>
        {
            // Inside, a place lies from half a pixel before the first pixel's centre to half a pixel past the last's.
            var us = T.Create(u) + steps.AcrossU;
            var vs = T.Create(v) + steps.AcrossV;
            var inside = T.GreaterThan(us, T.Create(-Half - 1)) & T.LessThan(us, steps.Right)
                & T.GreaterThan(vs, T.Create(-Half - 1)) & T.LessThan(vs, steps.Bottom);
            if (inside.IsZero) return;

            // Each pixel mixes two neighbours in each of two rows.
            var (left, across) = Pairs(us >> 16, us, steps.LastColumn);
            var (upper, down) = Pairs(vs >> 16, vs, steps.LastLine);
            var (upperLeft, upperRight, lowerLeft, lowerRight) =
                steps.ReadsRuns ? RunNeighbours(left, upper, u, v, steps) : PairNeighbours(left, upper, steps);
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
        /// For each lane, its two neighbours in the row of the first of them and the two in the row below, where the lanes read
        /// runs: each row's run is read whole and its pixels moved into their lanes. At the raster's right edge, where a run would
        /// reach past it, the pairs are read.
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
            var (left0, right0) = FromRun(run, offsets);
            var (left1, right1) = FromRun(run + stride, offsets);
            if (below.IsZero) return (left0, right0, left1, right1);

            // Each lane's row is the run's top row or the one below: 0 or 1, which taken from 0 is a mask of none or all ones.
            var isLower = T.Create(0) - below;
            var (left2, right2) = FromRun(run + 2 * (nint)stride, offsets);
            return (T.Select(isLower, left1, left0), T.Select(isLower, right1, right0), T.Select(isLower, left2, left1),
                T.Select(isLower, right2, right1));
        }

        static int Clamped(int place, int last) => Math.Min(Math.Max(place, 0), last);

        /// <summary>
        /// For each lane, its two neighbours in the row of the first of them and the two in the row below, a pair at a time.
        /// </summary>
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
        static (T Lefts, T Rights) FromRun<T>(uint* run, T offsets) where T : unmanaged, IPixelVector<T> =>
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
            // The fraction's high byte, cleared where the place lies before the first.
            var weights = (positions >>> 8) & T.Create(0xFF);
            weights &= T.GreaterThan(places, T.Create(-1));
            weights = T.Select(T.GreaterThan(places, last), T.Create(Whole), weights);
            return (T.Min(T.Max(places, T.Create(0)), last), InBothHalves(weights));
        }

        /// <summary>Between two sets of channels; the weight of the second, and the rest of 256, in 256ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static T Mix<T>(T first, T second, T rest, T weight) where T : unmanaged, IPixelVector<T> =>
            T.ShiftHalvesRight(T.MultiplyHalves(first, rest) + T.MultiplyHalves(second, weight), 8);
    }
}
