using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>The ink of a raster and its hull: which pixels of a turned raster's target rows can take any of it.</summary>
static unsafe partial class RasterCopy
{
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

            // The place of a target pixel's centre, as the sampler finds it; the fixed point that a row is stepped in drifts from
            // it by up to half a unit a pixel.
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
                    // Only a matrix that is not finite leaves a side that is no line; it bounds nothing. So every bound that
                    // Within adds up is finite or infinite, never not a number.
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
                first = Math.Max(first, lower[i].First + y * lower[i].Step);
                last = Math.Min(last, upper[i].First + y * upper[i].Step);
            }

            // Infinite where no side bounds the row: the columns given are left.
            return (Clamped(Math.Floor(first), from, to), Clamped(Math.Floor(last) + 1, from, to));
        }

        /// <summary>
        /// The nearest column from <paramref name="from"/> to <paramref name="to"/>; <paramref name="from"/> if there is none.
        /// </summary>
        static int Clamped(double column, int from, int to) => (int)Math.Max(Math.Min(column, to), from);

        [InlineArray(Sides)]
        struct Bounds
        {
            (double First, double Step) bound;
        }
    }
}
