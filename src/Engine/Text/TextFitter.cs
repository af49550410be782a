namespace Garnolt.Engine;

/// <summary>Finds the font size and the line breaks with which shaped paragraphs suit their box.</summary>
sealed class TextFitter(List<Paragraph> paragraphs, TextStyle style, Vector2 box)
{
    /// <summary>The share of its size that a text keeps at least, if breaking a long word can help it.</summary>
    const float SmallestForWholeWords = 0.4f;

    const float LatinPitch = 1.2f, IdeographicPitch = 1.3f, ArabicPitch = 1.45f;
    const int SearchSteps = 10;

    readonly Vector2 room = new(OrUnlimited(box.X), OrUnlimited(box.Y));
    readonly float linePitch = paragraphs.SelectMany(paragraph => paragraph.Cells).Select(PitchFor).DefaultIfEmpty(LatinPitch).Max();

    public (TextBlock Block, float FontSize) Fit()
    {
        var breakWords = !style.ShrinkToFit;
        var size = style.ShrinkToFit ? LargestFittingSize(breakWords) : style.Size;
        if (style.Wrap && size < style.Size * SmallestForWholeWords && LargestFittingSize(breakWords: true) is var broken && broken > size)
            (size, breakWords) = (broken, true);

        var block = BlockAt(size, breakWords);
        if (style.Wrap && style.Align == TextAlign.Center) block = Balance(block);
        return (block, style.ShrinkToFit ? Math.Min(size, SizeThatFills(block)) : size);
    }

    float LargestFittingSize(bool breakWords)
    {
        // The lines made at full size fit once they are scaled down; lines made at a smaller size may do better.
        var safe = SizeThatFills(BlockAt(style.Size, breakWords));
        if (safe >= style.Size) return style.Size;
        return style.Wrap ? Search(safe, style.Size, size => SizeThatFills(BlockAt(size, breakWords)) >= size) : safe;
    }

    /// <summary>Evens out the lines, so that the last is not a lone word.</summary>
    TextBlock Balance(TextBlock block)
    {
        if (block.Lines.Count == paragraphs.Count) return block;

        var width = Search(block.Size.X, 0, width => Wrap(width, breakWords: false).Lines.Count <= block.Lines.Count);
        var balanced = Wrap(width, breakWords: false);
        return balanced.Size.X <= block.Size.X && balanced.Lines.Count == block.Lines.Count ? balanced : block;
    }

    float SizeThatFills(TextBlock block) => Math.Min(room.X / block.Size.X, room.Y / block.Size.Y);

    TextBlock BlockAt(float size, bool breakWords) => Wrap(style.Wrap ? room.X / size : float.PositiveInfinity, breakWords);

    TextBlock Wrap(float width, bool breakWords) => new(paragraphs, linePitch, width, breakWords);

    /// <summary>Moves from a value that passes as far towards one that fails as it still passes.</summary>
    static float Search(float passing, float failing, Func<float, bool> passes)
    {
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (passing + failing) / 2;
            if (passes(middle)) passing = middle;
            else failing = middle;
        }
        return passing;
    }

    static float PitchFor(TextCell cell) => cell.IsArabic ? ArabicPitch : cell.IsIdeographic ? IdeographicPitch : LatinPitch;

    static float OrUnlimited(float length) => length > 0 ? length : float.PositiveInfinity;
}
