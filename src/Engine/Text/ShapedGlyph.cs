namespace Garnolt.Engine;

/// <summary>A glyph and its offset in ems, y down, from the point where its cell begins on the baseline.</summary>
readonly record struct ShapedGlyph(ushort Id, Vector2 Offset);
