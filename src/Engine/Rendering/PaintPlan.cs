namespace Garnolt.Engine;

/// <summary>
/// Where painting the changed rectangles of one canvas begins: for each rectangle, the last stroke that hides all of it, from
/// which on it is painted, or -1 where the clear is seen; and the rectangles in the order of those starts, so that the
/// rectangles that painting has reached by any stroke come first. Lives for one painting; <see cref="PaintPlanner"/> makes it.
/// </summary>
readonly ref struct PaintPlan(ReadOnlySpan<int> starts, ReadOnlySpan<int> order, int least)
{
    /// <summary>Of each rectangle, the stroke from which it is painted, or -1.</summary>
    public ReadOnlySpan<int> Starts { get; } = starts;

    /// <summary>The rectangles by their starts, earliest first; among equal starts, as they come.</summary>
    public ReadOnlySpan<int> Order { get; } = order;

    /// <summary>The earliest start: -1 if the clear is seen anywhere.</summary>
    public int Least { get; } = least;

    /// <summary>How many rectangles, taken in the order, have begun by that stroke.</summary>
    public int BegunBy(int stroke, int known = 0)
    {
        while (known < Order.Length && Starts[Order[known]] <= stroke) known++;
        return known;
    }
}
