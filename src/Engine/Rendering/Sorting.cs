namespace Garnolt.Engine;

/// <summary>A place in the drawing order: a layer, and an order within it.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order)
{
    /// <summary>Both in one number; the greater is in front.</summary>
    public long Depth => ((long)Layer.Rank << 32) + Order;
}
