namespace Garnolt.Engine;

/// <summary>
/// Orders text that mixes directions: a compact form of Unicode's bidirectional algorithm, without explicit embeddings,
/// in which a number keeps its sign and its unit ("+20%", "1,000 K") on the sides where they were written.
/// </summary>
static class Bidi
{
    const string NumberSeparators = ",.:/+-−×٫٬";
    const string NumberAffixes = "+-−×%٪°#$€";
    const string OpeningBrackets = "([{";
    const string ClosingBrackets = ")]}";
    const string LeftToRightMark = "\u200E";
    const string RightToLeftMarks = "\u200F\u061C";

    enum Kind { Neutral, Left, Right, Number }

    /// <summary>Sets the level of every cell of a paragraph, and tells whether the paragraph reads right to left.</summary>
    /// <param name="favourRightToLeft">Lets any Arabic letter decide, not only the first letter: a sentence may open with "VIP".</param>
    public static bool Resolve(List<TextCell> cells, bool favourRightToLeft)
    {
        var kinds = cells.Select(KindOf).ToArray();
        if (!kinds.Contains(Kind.Right)) return false;

        var paragraph = favourRightToLeft ? Kind.Right : kinds.First(kind => kind is Kind.Left or Kind.Right);
        GrowNumbers(cells, kinds);
        JoinNumbersToLatin(cells, kinds, paragraph);
        ResolveBrackets(cells, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        for (var i = 0; i < kinds.Length; i++)
            cells[i].Level = kinds[i] switch { Kind.Right => 1, Kind.Left when paragraph == Kind.Left => 0, _ => 2 };
        return paragraph == Kind.Right;
    }

    /// <summary>Turns one line from the order in which it is read into the order in which it stands, left to right.</summary>
    public static void Reorder(List<TextCell> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Count; start++)
            {
                var end = start;
                while (end < line.Count && line[end].Level >= level) end++;
                line.Reverse(start, end - start);
                start = end;
            }
        }
    }

    static Kind KindOf(TextCell cell)
    {
        if (cell.IsDigit) return Kind.Number;
        if (cell.IsAnyOf(RightToLeftMarks) || cell.IsArabic && (cell.IsLetter || cell.IsAccent)) return Kind.Right;
        return cell.IsLetter || cell.IsAnyOf(LeftToRightMark) ? Kind.Left : Kind.Neutral;
    }

    static void GrowNumbers(List<TextCell> cells, Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var followsDigit = i > 0 && cells[i - 1].IsDigit;
            var precedesDigit = i + 1 < cells.Count && cells[i + 1].IsDigit;
            if (followsDigit && precedesDigit && cells[i].IsAnyOf(NumberSeparators)) kinds[i] = Kind.Number;
            else if ((followsDigit || precedesDigit) && cells[i].IsAnyOf(NumberAffixes)) kinds[i] = Kind.Number;
            else if (i > 0 && cells[i].IsAccent) kinds[i] = kinds[i - 1];
        }
    }

    /// <summary>A number counts as Latin when it follows Latin letters, or when they follow it as its unit.</summary>
    static void JoinNumbersToLatin(List<TextCell> cells, Kind[] kinds, Kind paragraph)
    {
        var lastLetters = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right) lastLetters = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetters == Kind.Left) kinds[i] = Kind.Left;
        }

        for (var i = 1; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Left) continue;
            var last = cells[i - 1].IsSpace || cells[i - 1].IsAnyOf("/") ? i - 2 : i - 1;
            for (; last >= 0 && kinds[last] == Kind.Number; last--) kinds[last] = Kind.Left;
        }
    }

    /// <summary>Both brackets of a pair take one direction, or only one of them would be mirrored.</summary>
    static void ResolveBrackets(List<TextCell> cells, Kind[] kinds, Kind paragraph)
    {
        var open = new Stack<(int Index, Kind Before)>();
        var latest = paragraph;
        var latestWithParagraph = -1;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
            {
                latest = DirectionOf(kinds[i]);
                if (latest == paragraph) latestWithParagraph = i;
            }
            else if (cells[i].IsAnyOf(OpeningBrackets))
            {
                open.Push((i, latest));
            }
            else if (cells[i].IsAnyOf(ClosingBrackets) && open.TryPop(out var opening))
            {
                latest = kinds[i] = kinds[opening.Index] = latestWithParagraph > opening.Index ? paragraph : opening.Before;
            }
        }
    }

    static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral) end++;
            var before = start > 0 ? DirectionOf(kinds[start - 1]) : paragraph;
            var after = end < kinds.Length ? DirectionOf(kinds[end]) : paragraph;
            Array.Fill(kinds, before == after ? before : paragraph, start, end - start);
            start = end;
        }
    }

    // A number that has not joined Latin letters stands among right-to-left words, and takes its place as one of them.
    static Kind DirectionOf(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
