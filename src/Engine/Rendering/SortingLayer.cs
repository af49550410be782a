namespace Garnolt.Engine;

/// <summary>A band of the drawing order. Layers of a higher rank are drawn in front.</summary>
public readonly record struct SortingLayer(string Name, int Rank);
