namespace Garnolt.Engine;

/// <summary>The stretch of a paragraph that makes one line, and its width in ems.</summary>
readonly record struct TextLine(Paragraph Paragraph, Range Range, float Width)
{
    public List<TextCell> CellsFromLeftToRight()
    {
        var cells = Paragraph.Cells[Range];
        Bidi.Reorder(cells);
        return cells;
    }
}
