using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>One character or inline sprite of a text, with what each stage of the layout has found out about it.</summary>
sealed class TextCell(Rune character)
{
    /// <summary>The object replacement character, which stands in the text where a sprite is shown.</summary>
    public static readonly Rune SpriteCharacter = new(0xFFFC);

    public Rune Character { get; } = character;
    public SKColor? Color { get; init; }
    public SKColor? Mark { get; init; }
    public int? Sprite { get; init; }

    /// <summary>How deeply directions nest here; odd levels read right to left.</summary>
    public int Level { get; set; }

    public FontFace? Face { get; set; }

    /// <summary>In ems. The first cell of a ligature, or of a letter with accents, has the width and the glyphs of them all.</summary>
    public float Advance { get; set; }

    public List<ShapedGlyph> Glyphs { get; } = [];
    public bool CanStartLine { get; set; }

    public bool IsRightToLeft => Level % 2 == 1;
    public bool IsSpace => Rune.IsWhiteSpace(Character);
    public bool IsInvisible => Category is UnicodeCategory.Format;
    public bool IsAccent => Category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
    public bool IsDigit => Rune.IsDigit(Character);
    public bool IsLetter => Rune.IsLetter(Character);

    public bool IsArabic => Character.Value is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF)
        or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>Ideographs, kana and their full-width punctuation, which are written without spaces.</summary>
    public bool IsIdeographic => Character.Value is (>= 0x2E80 and <= 0x312F) or (>= 0x3190 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    public bool IsHiragana => Character.Value is >= 0x3041 and <= 0x3096;
    public bool IsKatakana => Character.Value is >= 0x30A1 and <= 0x30FA;

    UnicodeCategory Category => Rune.GetUnicodeCategory(Character);

    public bool IsAnyOf(string characters) => Character.IsBmp && characters.Contains((char)Character.Value);
}
