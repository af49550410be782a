using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// Finds the pixels in which two frames may differ, from the strokes of each. A stroke that both frames made, in the same order
/// among such strokes, paints the same pixels in both; every pixel that none of the others touches is then the same too.
/// </summary>
sealed class ChangedArea
{
    readonly Dictionary<Brushstroke, int> firstOf = [], lastOf = [];
    readonly List<int> nextOf = [];
    readonly List<bool> isMatched = [];

    /// <summary>Sets the region to the pixels in which the frame of the later strokes may differ from that of the earlier.</summary>
    public void Find(List<Brushstroke> earlier, List<Brushstroke> later, SKRegion region)
    {
        region.SetEmpty();
        Index(earlier);

        // Each stroke of the later frame takes the first equal one that comes after the last taken.
        int lastTaken = -1;
        foreach (var stroke in later)
        {
            int match = -1;
            if (stroke.IsComparable && firstOf.TryGetValue(stroke, out int candidate))
            {
                while (candidate >= 0 && candidate <= lastTaken) candidate = nextOf[candidate];

                match = candidate;
            }

            if (match < 0)
            {
                region.Op(stroke.Bounds, SKRegionOperation.Union);
                continue;
            }

            isMatched[match] = true;
            lastTaken = match;
        }

        for (int i = 0; i < earlier.Count; i++)
        {
            if (!isMatched[i]) region.Op(earlier[i].Bounds, SKRegionOperation.Union);
        }
    }

    /// <summary>Chains the equal strokes of a frame in their order.</summary>
    void Index(List<Brushstroke> strokes)
    {
        firstOf.Clear();
        lastOf.Clear();
        nextOf.Clear();
        isMatched.Clear();
        for (int i = 0; i < strokes.Count; i++)
        {
            nextOf.Add(-1);
            isMatched.Add(false);
            var stroke = strokes[i];
            if (!stroke.IsComparable) continue;
            if (!firstOf.TryAdd(stroke, i)) nextOf[lastOf[stroke]] = i;
            lastOf[stroke] = i;
        }
    }
}
