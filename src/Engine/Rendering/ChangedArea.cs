using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Finds the pixels in which two frames may differ, from the strokes of each. A stroke that both frames made, in the same order
/// among such strokes, paints the same pixels in both; every pixel that none of the others touches is then the same too.
/// The pixels are kept as square tiles, so that many small changes make a few rectangles to paint and to show.
/// </summary>
sealed class ChangedArea
{
    const int TileSide = 16;

    readonly List<int> unmatched = [];

    /// <summary>Of each earlier stroke, its hash, and whether a later one took it.</summary>
    int[] hashes = [];
    bool[] isMatched = [];

    /// <summary>In pixels, the opaque part of each stroke that both frames made, and its place in the later and in the earlier.</summary>
    readonly List<(int Later, int Earlier, SKRectI Opaque)> hiding = [];
    readonly List<SKRectI> rectangles = [];
    readonly List<(int From, int To, int Top)> open = [], stillOpen = [];
    bool[] isChanged = [], taken = [];
    SKSizeI size;
    int columns, rows;

    /// <summary>In pixels, rectangles that do not overlap.</summary>
    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    /// <summary>In pixels, the smallest rectangle around them all.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>All of a canvas of this size.</summary>
    public void SetWhole(SKSizeI canvas)
    {
        Resize(canvas);
        Array.Fill(isChanged, true);
        rectangles.Clear();
        rectangles.Add(Bounds = SKRectI.Create(canvas));
    }

    /// <summary>The pixels in which the frame of the later strokes may differ from that of the earlier.</summary>
    /// <param name="target">
    /// The canvas's pixels, if the strokes are painted into them: a change that lies under an opaque raster that both frames laid
    /// over it is then none.
    /// </param>
    public void Find(List<Brushstroke> earlier, List<Brushstroke> later, SKSizeI canvas, PixelMemory? target = null)
    {
        Resize(canvas);
        Array.Clear(isChanged);
        var before = CollectionsMarshal.AsSpan(earlier);
        if (hashes.Length < before.Length) (hashes, isMatched) = (new int[before.Length * 2], new bool[before.Length * 2]);
        for (int j = 0; j < before.Length; j++) (hashes[j], isMatched[j]) = (before[j].GetHashCode(), false);

        // Each stroke of the later frame takes the first equal one that comes after the last taken.
        int lastTaken = -1;
        unmatched.Clear();
        hiding.Clear();
        var after = CollectionsMarshal.AsSpan(later);
        for (int i = 0; i < after.Length; i++)
        {
            ref readonly var stroke = ref after[i];
            int match = FirstEqual(before, stroke, lastTaken + 1);
            if (match < 0)
            {
                unmatched.Add(i);
                continue;
            }

            (isMatched[match], lastTaken) = (true, match);
            var opaque = target is { } pixels ? stroke.OpaquePart(pixels) : SKRectI.Empty;
            if (!opaque.IsEmpty) hiding.Add((i, match, opaque));
        }

        foreach (int i in unmatched)
        {
            if (!IsHidden(after[i].Bounds, i, inLater: true)) Mark(after[i].Bounds);
        }

        for (int i = 0; i < before.Length; i++)
        {
            if (!isMatched[i] && !IsHidden(before[i].Bounds, i, inLater: false)) Mark(before[i].Bounds);
        }

        Gather();
    }

    /// <summary>Adds those pixels, as tiles, to the ones kept.</summary>
    public void Add(IReadOnlyList<SKRectI> pixels)
    {
        foreach (var rectangle in pixels) Mark(rectangle);
    }

    /// <summary>Takes the kept tiles that lie within those rectangles away, and gives them as <see cref="Rectangles"/>.</summary>
    public void Take(IReadOnlyList<SKRectI> within)
    {
        if (taken.Length != isChanged.Length) taken = new bool[isChanged.Length];
        Array.Clear(taken);
        foreach (var rectangle in within)
        {
            var (left, top, right, bottom) = Tiles(rectangle);
            for (int row = top; row < bottom; row++)
            {
                for (int tile = row * columns + left; tile < row * columns + right; tile++) (taken[tile], isChanged[tile]) = (isChanged[tile], false);
            }
        }

        (isChanged, taken) = (taken, isChanged);
        Gather();
        (isChanged, taken) = (taken, isChanged);
    }

    void Resize(SKSizeI canvas)
    {
        if (canvas == size) return;
        size = canvas;
        (columns, rows) = ((canvas.Width + TileSide - 1) / TileSide, (canvas.Height + TileSide - 1) / TileSide);
        isChanged = new bool[columns * rows];
    }

    /// <summary>Whether a stroke at that place in its frame lies under an opaque raster that both frames laid later.</summary>
    bool IsHidden(SKRectI pixels, int place, bool inLater)
    {
        foreach (var (later, earlier, opaque) in hiding)
        {
            if ((inLater ? later : earlier) > place && opaque.Contains(pixels)) return true;
        }

        return false;
    }

    /// <summary>
    /// The place of the first earlier stroke from that one on that equals this one, or -1. Most strokes are the same as in the
    /// last frame, and at the very next place; a search for the others reads only the hashes.
    /// </summary>
    int FirstEqual(ReadOnlySpan<Brushstroke> earlier, in Brushstroke stroke, int from)
    {
        if (!stroke.IsComparable) return -1;
        int hash = stroke.GetHashCode();
        var rest = hashes.AsSpan(0, earlier.Length);
        for (int at = from; at < rest.Length; at++)
        {
            if (rest[at] != hash)
            {
                int next = rest[at..].IndexOf(hash);
                if (next < 0) return -1;
                at += next;
            }

            if (earlier[at].Equals(stroke)) return at;
        }

        return -1;
    }

    void Mark(SKRectI pixels)
    {
        var (left, top, right, bottom) = Tiles(pixels);
        for (int row = top; row < bottom; row++) Array.Fill(isChanged, true, row * columns + left, right - left);
    }

    (int Left, int Top, int Right, int Bottom) Tiles(SKRectI pixels)
    {
        if (pixels.IsEmpty) return default;
        int left = Math.Clamp(pixels.Left / TileSide, 0, columns);
        int right = Math.Clamp((pixels.Right + TileSide - 1) / TileSide, left, columns);
        int top = Math.Clamp(pixels.Top / TileSide, 0, rows);
        int bottom = Math.Clamp((pixels.Bottom + TileSide - 1) / TileSide, top, rows);
        return (left, top, right, bottom);
    }

    /// <summary>Runs of changed tiles in a row, stacked with the same runs of the rows below.</summary>
    void Gather()
    {
        rectangles.Clear();
        open.Clear();
        for (int row = 0; row <= rows; row++)
        {
            stillOpen.Clear();
            for (int column = 0; row < rows && column < columns; column++)
            {
                if (!isChanged[row * columns + column]) continue;
                int from = column;
                while (column < columns && isChanged[row * columns + column]) column++;
                int above = OpenRun(from, column);
                stillOpen.Add((from, column, above < 0 ? row : open[above].Top));
                if (above >= 0) open.RemoveAt(above);
            }

            foreach (var (from, to, top) in open) rectangles.Add(Pixels(from, top, to, row));
            open.Clear();
            open.AddRange(stillOpen);
        }

        Bounds = SKRectI.Empty;
        foreach (var rectangle in rectangles) Bounds = Bounds.IsEmpty ? rectangle : SKRectI.Union(Bounds, rectangle);
    }

    /// <summary>The run of the row above that spans the same columns, or -1. A plain loop: it runs for each run of each frame.</summary>
    int OpenRun(int from, int to)
    {
        for (int i = 0; i < open.Count; i++)
        {
            if (open[i].From == from && open[i].To == to) return i;
        }

        return -1;
    }

    SKRectI Pixels(int left, int top, int right, int bottom) =>
        new(left * TileSide, top * TileSide, Math.Min(right * TileSide, size.Width), Math.Min(bottom * TileSide, size.Height));
}
