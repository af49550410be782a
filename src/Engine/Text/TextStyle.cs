namespace Garnolt.Engine;

/// <summary>Everything but the words, the box and the colours that decides how a text looks.</summary>
/// <param name="Size">The em in canvas units, before any shrinking.</param>
/// <param name="Outline">Canvas units outside the glyph at full size; it thins in step when the text shrinks.</param>
/// <param name="Plain">Reads no tags, as befits whatever a player typed.</param>
public readonly record struct TextStyle(
    float Size, TextAlign Align, bool Wrap, bool ShrinkToFit, float Outline, bool Plain, TextWeight Weight);
