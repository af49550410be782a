namespace Garnolt.Engine;

/// <summary>Shaped paragraphs wrapped to one width, measured in ems.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    public TextBlock(List<Paragraph> paragraphs, float linePitch, float width, bool breakWords)
    {
        Lines = [.. paragraphs.SelectMany(paragraph => paragraph.Wrap(width, breakWords))];
        LinePitch = linePitch;
        Size = new Vector2(Lines.Max(line => line.Width), LineHeight + (Lines.Count - 1) * linePitch);
    }

    public List<TextLine> Lines { get; }

    /// <summary>From one baseline to the next.</summary>
    public float LinePitch { get; }

    public Vector2 Size { get; }
}
