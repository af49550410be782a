namespace Garnolt.Engine;

/// <summary>A text shaped, wrapped and fitted to a box. It never changes and owns nothing native, so it needs no disposing.</summary>
public sealed partial class TextLayout
{
    const string RightToLeftLanguage = "ar";

    /// <summary>In ems. Arabic hangs far below its baseline, and would sit low on a button.</summary>
    const float RightToLeftRise = 0.08f;

    readonly float outlineWidth;

    TextLayout(string plainText, TextBlock block, float fontSize, TextStyle style)
    {
        PlainText = plainText;
        FontSize = fontSize;
        Size = block.Size * fontSize;
        outlineWidth = fontSize < style.Size ? style.Outline * fontSize / style.Size : style.Outline;
        Lines = [.. block.Lines.Select((_, index) => Place(block, index, style.Align))];
    }

    /// <summary>Of the block without its outline. The capitals and digits of a single line lie in the middle of it.</summary>
    public Vector2 Size { get; }

    /// <summary>After shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The text without its tags and control characters.</summary>
    public string PlainText { get; }

    public bool HasMissingGlyphs => Cells.Any(placed => placed.Cell.Glyphs.Any(glyph => glyph.Id == 0));

    /// <summary>From top to bottom, each from left to right.</summary>
    internal PlacedCell[][] Lines { get; }

    IEnumerable<PlacedCell> Cells => Lines.SelectMany(line => line);

    /// <param name="box">What wrapping and shrinking go by; a side of zero sets no limit.</param>
    /// <param name="language">A code such as "en" or "zh-TW", which decides the form of ideographs.</param>
    public static TextLayout Create(string text, TextStyle style, Vector2 box, string language)
    {
        var markup = new Markup(text, style.Plain);
        var fonts = new FontStack(style.Weight, language);
        var paragraphs = markup.Paragraphs.ConvertAll(cells => new Paragraph(cells, fonts, language == RightToLeftLanguage));
        var (block, fontSize) = new TextFitter(paragraphs, style, box).Fit();
        return new TextLayout(markup.PlainText, block, fontSize, style);
    }

    PlacedCell[] Place(TextBlock block, int lineIndex, TextAlign align)
    {
        var line = block.Lines[lineIndex];
        var spare = block.Size.X - line.Width;
        var indent = align == TextAlign.Center ? spare / 2 : align == TextAlign.Right || line.Paragraph.IsRightToLeft ? spare : 0;
        var pen = new Vector2(indent, TextBlock.LineHeight / 2 + lineIndex * block.LinePitch);
        if (line.Paragraph.IsRightToLeft) pen.Y -= RightToLeftRise;

        var cells = line.CellsFromLeftToRight();
        var placed = new PlacedCell[cells.Count];
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = new PlacedCell(cells[i], pen * FontSize);
            pen.X += cells[i].Advance;
        }
        return placed;
    }
}
