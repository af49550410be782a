using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Plans the painting of a canvas's changed rectangles (<see cref="PaintPlan"/>). Few strokes can hide anything, so those are
/// found once and not for every rectangle. It keeps its lists from one frame to the next, so that planning allocates nothing;
/// a plan holds until this planner plans again.
/// </summary>
sealed class PaintPlanner
{
    readonly List<(int Stroke, SKRectI Opaque)> hiding = [];
    readonly List<int> starts = [], order = [];

    /// <param name="pixels">The canvas's pixels, if strokes are painted into them; only then does a stroke hide what is under it.</param>
    public PaintPlan Plan(ReadOnlySpan<Brushstroke> strokes, PixelMemory? pixels, IReadOnlyList<SKRectI> rectangles)
    {
        hiding.Clear();
        for (int i = 0; pixels is { } target && i < strokes.Length; i++)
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
                if (hiding[h].Opaque.Contains(rectangle)) start = hiding[h].Stroke;
            }

            starts.Add(start);
            least = Math.Min(least, start);
        }

        // By insertion: stable, with no comparer to allocate, and there are a few dozen rectangles at most.
        order.Clear();
        for (int r = 0; r < starts.Count; r++)
        {
            int at = order.Count;
            while (at > 0 && starts[order[at - 1]] > starts[r]) at--;
            order.Insert(at, r);
        }

        return new(CollectionsMarshal.AsSpan(starts), CollectionsMarshal.AsSpan(order), least);
    }
}
