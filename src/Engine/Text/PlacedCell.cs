namespace Garnolt.Engine;

/// <summary>A cell and where it stands in its block, in canvas units: its left edge, half-way up a capital letter.</summary>
readonly record struct PlacedCell(TextCell Cell, Vector2 Position);
