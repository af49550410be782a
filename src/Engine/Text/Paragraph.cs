namespace Garnolt.Engine;

/// <summary>The text between two hard line breaks, shaped once in ems so that it can be wrapped at any size.</summary>
sealed class Paragraph
{
    /// <summary>In ems: the side of an inline sprite, and the room that it takes in its line.</summary>
    public const float SpriteSize = 1.15f, SpriteAdvance = 1.2f;

    const float TabAdvance = 1;

    /// <summary>In ems; keeps a text in one piece when it is laid out again in a box of just its own size.</summary>
    const float RoundingAllowance = 0.001f;

    public Paragraph(List<TextCell> cells, FontStack fonts, bool favourRightToLeft)
    {
        Cells = cells;
        IsRightToLeft = Bidi.Resolve(cells, favourRightToLeft);
        ChooseFaces(fonts);
        Shape();
        LineBreaks.Mark(cells);
    }

    public List<TextCell> Cells { get; }
    public bool IsRightToLeft { get; }

    /// <summary>Fills lines of a width in ems. A word too long for a line of its own sticks out, unless words may be broken.</summary>
    public IEnumerable<TextLine> Wrap(float width, bool breakWords)
    {
        var start = 0;
        do
        {
            var end = EndOfLine(start, width + RoundingAllowance, breakWords);
            var shownEnd = end;
            while (end < Cells.Count && shownEnd > start && Cells[shownEnd - 1].IsSpace) shownEnd--;

            var lineWidth = 0f;
            for (var i = start; i < shownEnd; i++) lineWidth += Cells[i].Advance;
            yield return new TextLine(this, start..shownEnd, lineWidth);
            start = end;
        }
        while (start < Cells.Count);
    }

    int EndOfLine(int start, float width, bool breakWords)
    {
        var lastBreak = start;
        var used = 0f;
        for (var i = start; i < Cells.Count; i++)
        {
            var cell = Cells[i];
            if (cell.CanStartLine) lastBreak = i;
            used += cell.Advance;
            if (used <= width || cell.IsSpace || cell.Advance == 0) continue;
            if (lastBreak > start) return lastBreak;
            if (breakWords && i > start) return i;
        }
        return Cells.Count;
    }

    void ChooseFaces(FontStack fonts)
    {
        FontFace? previous = null;
        foreach (var cell in Cells)
        {
            if (cell.Sprite is not null) cell.Advance = SpriteAdvance;
            else if (cell.Character.Value == '\t') cell.Advance = TabAdvance;
            else if (previous is not null && (cell.IsInvisible || cell.IsAccent && previous.Has(cell))) cell.Face = previous;
            else cell.Face = fonts.FaceFor(cell);
            previous = cell.Face;
        }
    }

    void Shape()
    {
        for (int start = 0, end = 0; start < Cells.Count; start = end)
        {
            var first = Cells[start];
            while (end < Cells.Count && Cells[end].Face == first.Face && Cells[end].Level == first.Level) end++;
            first.Face?.Shape(Cells[start..end]);
        }
    }
}
