namespace Garnolt.Engine;

/// <summary>Knows where a line may break: after spaces and hyphens, and between ideographs unless punctuation forbids it.</summary>
static class LineBreaks
{
    const string NeverStartLine = "!%),.:;?]}»”’…‥、。，．：；！？％）］｝〕〉》」』】・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ،؛؟";
    const string NeverEndLine = "([{«“‘¿¡（［｛〔〈《「『【";
    const string NonBreakingSpaces = "\u00A0\u202F";
    const string Dashes = "-–—";
    const string ZeroWidthSpace = "\u200B";
    const int LongestUnit = 2;

    public static void Mark(List<TextCell> cells)
    {
        TextCell? lastInked = null;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].IsSpace) continue;
            cells[i].CanStartLine = lastInked is not null && !lastInked.IsAnyOf(NeverEndLine) && CanBreakBefore(cells, i);
            lastInked = cells[i];
        }
    }

    static bool CanBreakBefore(List<TextCell> cells, int index)
    {
        var (previous, cell) = (cells[index - 1], cells[index]);
        if (cell.Advance == 0 || cell.IsAnyOf(NeverStartLine) || previous.IsAnyOf(NonBreakingSpaces)) return false;
        if (previous.IsSpace) return !IsUnitOfNumber(cells, index);
        if (previous.IsAnyOf(Dashes)) return index > 1 && cells[index - 2].IsLetter && cell.IsLetter;
        return previous.IsIdeographic || cell.IsIdeographic || previous.IsAnyOf(ZeroWidthSpace);
    }

    static bool IsUnitOfNumber(List<TextCell> cells, int index)
    {
        if (index < 2 || !cells[index - 2].IsDigit) return false;
        var letters = cells.Skip(index).TakeWhile(cell => cell.IsLetter && cell.Character.IsAscii).Count();
        return letters is > 0 and <= LongestUnit;
    }
}
