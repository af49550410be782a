namespace Garnolt.Engine;

/// <summary>Knows where a line may break: after spaces and hyphens, between Chinese characters and between Japanese phrases.</summary>
static class LineBreaks
{
    const string NeverStartLine = "!%),.:;?]}»”’…‥、。，．：；！？％）］｝〕〉》」』】・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ،؛؟";
    const string NeverEndLine = "([{«“‘¿¡（［｛〔〈《「『【";
    const string NonBreakingSpaces = "\u00A0\u202F";
    const string Dashes = "-–—";
    const string ZeroWidthSpace = "\u200B";
    const string ClauseEnds = "、。！？：」』）";
    const string Particles = "のをがにではともやてへ";
    const string PolitePrefixes = "おご";
    const string CompoundVerbJoints = "きけちみり";
    const int LongestUnit = 2;

    public static void Mark(List<TextCell> cells)
    {
        var isJapanese = cells.Exists(cell => cell.IsHiragana || cell.IsKatakana);
        TextCell? lastInked = null;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].IsSpace) continue;
            cells[i].CanStartLine = lastInked is not null && !lastInked.IsAnyOf(NeverEndLine) && CanBreakBefore(cells, i, isJapanese);
            lastInked = cells[i];
        }
    }

    static bool CanBreakBefore(List<TextCell> cells, int index, bool isJapanese)
    {
        var (previous, cell) = (cells[index - 1], cells[index]);
        if (cell.Advance == 0 || cell.IsAnyOf(NeverStartLine) || previous.IsAnyOf(NonBreakingSpaces)) return false;
        if (previous.IsSpace) return !IsUnitOfNumber(cells, index);
        if (previous.IsAnyOf(Dashes)) return index > 1 && cells[index - 2].IsLetter && cell.IsLetter;
        if (previous.IsAnyOf(ZeroWidthSpace)) return true;
        return isJapanese ? StartsPhrase(previous, cell) : previous.IsIdeographic || cell.IsIdeographic;
    }

    /// <summary>
    /// A phrase is a word with the hiragana that follow it; one written in hiragana is told by what comes before. A compound
    /// of a katakana word and kanji, such as a loanword with a native noun, may part where the script changes.
    /// </summary>
    static bool StartsPhrase(TextCell previous, TextCell cell)
    {
        if (previous.IsAnyOf(ClauseEnds) || previous.IsAnyOf("を") || cell.IsAnyOf(NeverEndLine)) return true;
        if (cell.IsHiragana) return cell.IsAnyOf(PolitePrefixes) && previous.IsAnyOf(Particles);
        if (IsKanji(previous) && cell.IsKatakana || previous.IsKatakana && IsKanji(cell)) return true;
        return previous.IsHiragana && !previous.IsAnyOf(PolitePrefixes + CompoundVerbJoints);
    }

    static bool IsKanji(TextCell cell) => cell.IsIdeographic && !cell.IsHiragana && !cell.IsKatakana && !cell.IsAnyOf(NeverStartLine);

    static bool IsUnitOfNumber(List<TextCell> cells, int index)
    {
        if (index < 2 || !cells[index - 2].IsDigit) return false;
        var letters = cells.Skip(index).TakeWhile(cell => cell.IsLetter && cell.Character.IsAscii).Count();
        return letters is > 0 and <= LongestUnit;
    }
}
