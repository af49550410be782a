using SkiaSharp;

namespace Garnolt.Engine;

public sealed partial class TextLayout
{
    /// <summary>How far accents and swashes may reach beyond the block, in ems.</summary>
    internal const float Overhang = 0.35f;

    // All in ems.
    const float CapitalHeight = 0.705f;
    const float MarkPadding = 0.25f, MarkHalfHeight = 0.65f, MarkRadius = 0.4f;

    /// <summary>Draws the block with its top left at (0, 0), y down. Ink reaches at most the outline and the overhang beyond it.</summary>
    /// <param name="fill">The colour of letters outside colour tags; its alpha fades tagged letters and marks too.</param>
    /// <param name="drawSprite">Draws the inline sprite of an index into a square.</param>
    public void Draw(SKCanvas canvas, SKColor fill, SKColor outline, Action<SKCanvas, int, SKRect>? drawSprite)
    {
        // No real word reaches this far, but a player's name may pile accent upon accent.
        var reach = outlineWidth + Overhang * FontSize;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(Size.X, Size.Y), reach, reach));

        using var paint = new SKPaint { IsAntialias = true };
        foreach (var line in Lines) DrawMarks(canvas, line, paint, fill.Alpha);
        if (outlineWidth > 0 && outline.Alpha > 0) DrawOutline(canvas, outline);
        foreach (var cells in Cells.GroupBy(placed => placed.Cell.Color))
        {
            paint.Color = cells.Key is { } tagged ? Faded(tagged, fill.Alpha) : fill;
            DrawGlyphs(canvas, cells, paint);
        }
        if (drawSprite is not null) DrawSprites(canvas, drawSprite);
    }

    void DrawMarks(SKCanvas canvas, PlacedCell[] line, SKPaint paint, byte alpha)
    {
        for (int start = 0, end = 0; start < line.Length; start = end)
        {
            while (end < line.Length && line[end].Cell.Mark == line[start].Cell.Mark) end++;
            var (first, last) = (line[start], line[end - 1]);
            if (first.Cell.Mark is not { } mark) continue;

            var area = new SKRect(first.Position.X, first.Position.Y, last.Position.X + last.Cell.Advance * FontSize, last.Position.Y);
            area.Inflate(MarkPadding * FontSize, MarkHalfHeight * FontSize);
            paint.Color = Faded(mark, alpha);
            canvas.DrawRoundRect(area, MarkRadius * FontSize, MarkRadius * FontSize, paint);
        }
    }

    void DrawOutline(SKCanvas canvas, SKColor color)
    {
        // The outlines of neighbouring letters overlap, so a translucent one is drawn solid and faded as a whole.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var fade = new SKPaint { Color = color };
        if (color.Alpha < byte.MaxValue) canvas.SaveLayer(fade);

        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = color.WithAlpha(byte.MaxValue),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2 * outlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        DrawGlyphs(canvas, Cells, stroke);
    }

    void DrawGlyphs(SKCanvas canvas, IEnumerable<PlacedCell> cells, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in cells.Where(placed => placed.Cell.Glyphs.Count > 0).GroupBy(placed => placed.Cell.Face!))
        {
            using var font = new SKFont(run.Key.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
            var ids = run.SelectMany(placed => placed.Cell.Glyphs, (_, glyph) => glyph.Id).ToArray();
            var origins = run.SelectMany(placed => placed.Cell.Glyphs, OriginOf).ToArray();
            builder.AddPositionedRun(ids, font, origins);
        }
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
    }

    void DrawSprites(SKCanvas canvas, Action<SKCanvas, int, SKRect> drawSprite)
    {
        var side = Paragraph.SpriteSize * FontSize;
        foreach (var (cell, position) in Cells)
        {
            if (cell.Sprite is not { } index) continue;
            drawSprite(canvas, index, SKRect.Create(position.X + (cell.Advance * FontSize - side) / 2, position.Y - side / 2, side, side));
        }
    }

    SKPoint OriginOf(PlacedCell placed, ShapedGlyph glyph) =>
        new(placed.Position.X + glyph.Offset.X * FontSize, placed.Position.Y + (glyph.Offset.Y + CapitalHeight / 2) * FontSize);

    static SKColor Faded(SKColor color, byte alpha) => color.WithAlpha((byte)(color.Alpha * alpha / byte.MaxValue));
}
