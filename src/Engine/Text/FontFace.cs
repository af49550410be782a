using HarfBuzzSharp;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>One font file, open for shaping and for drawing for as long as the process lives. Any thread may use it.</summary>
sealed class FontFace
{
    readonly Font font;
    readonly float unitsPerEm;

    public FontFace(string path)
    {
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font of the game is missing or damaged.", path);
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        font = new Font(face);
        font.SetFunctionsOpenType();
        unitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Typeface { get; }

    public bool Has(TextCell cell) => font.TryGetNominalGlyph(cell.Character.Value, out _);

    /// <summary>Gives a run of cells, all of one direction, their glyphs and advances.</summary>
    public void Shape(List<TextCell> run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.ContentType = ContentType.Unicode;
        for (var i = 0; i < run.Count; i++) buffer.Add(run[i].Character.Value, i);
        buffer.Direction = run[0].IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;

        // Left unset, the language would be the system's, and with it the letter forms.
        using var undetermined = new Language("und");
        buffer.Language = undetermined;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var glyphs = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var cell = run[(int)glyphs[i].Cluster];
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            cell.Glyphs.Add(new ShapedGlyph((ushort)glyphs[i].Codepoint, offset + new Vector2(cell.Advance, 0)));
            cell.Advance += positions[i].XAdvance / unitsPerEm;
        }
    }
}
