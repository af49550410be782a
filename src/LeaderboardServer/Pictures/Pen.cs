/*
 * Wraps a Skia canvas so that pictures can be written as short SVG path strings. Fill, Line, Gleam
 * and Shape all end in Paint, which parses the path and sets up the one shared SKPaint. Around and
 * At change the canvas transform for the length of a callback and then restore it, so they can be
 * nested. The canvas belongs to the caller; Dispose frees only the paint.
 */
using SkiaSharp;

namespace Garnolt.LeaderboardServer;

/// <summary>Paints SVG path data in the game's style, flat colours inside one brown outline. Colours are 0xRRGGBB.</summary>
sealed class Pen(SKCanvas canvas) : IDisposable
{
    public const uint Ink = 0x3b2414;
    const uint White = 0xffffff;
    const float OutlineWidth = 5;

    /// <summary>
    /// Shared by all strokes and fills, so Paint must set colour, style and width each time.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Two half arcs, since one arc cannot end where it began: Oval(0, 0, 7, 7) starts at -7 0,
    /// goes 14 right and 14 back. Invariant formatting keeps decimal commas out of the path.
    /// </summary>
    public static string Oval(float x, float y, float radiusX, float radiusY) => FormattableString.Invariant(
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0z");

    public static uint Lighter(uint colour) => Mix(colour, White, 0.3f);

    public static uint Darker(uint colour) => Mix(colour, Ink, 0.15f);

    public void Fill(string path, uint colour, float opacity = 1) => Paint(path, colour, opacity, SKPaintStyle.Fill);

    public void Line(string path, float width = OutlineWidth) => Paint(path, Ink, 1, SKPaintStyle.Stroke, width);

    public void Gleam(string path) => Paint(path, White, 0.65f, SKPaintStyle.Stroke);

    public void Shape(string path, uint colour)
    {
        Fill(path, colour);
        // Drawn after the fill, which would otherwise cover the inner half of the outline.
        Line(path);
    }

    /// <summary>Repeats a drawing evenly around the origin.</summary>
    public void Around(int count, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        for (int i = 0; i < count; i++)
        {
            draw();
            // Rotations add up: with a count of 5, the drawings stand at 0, 72, 144, 216 and 288
            // degrees.
            canvas.RotateDegrees(360f / count);
        }
    }

    public void At(float x, float y, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        draw();
    }

    public void Dispose() => paint.Dispose();

    static uint Mix(uint from, uint to, float share)
    {
        // Channels are mixed apart so that none carries into the next. Lighter takes a green of
        // 191 to 191 * 0.7 + 255 * 0.3 = 210.2, cut to 210.
        return Channel(16) | Channel(8) | Channel(0);

        uint Channel(int shift) => (uint)float.Lerp((from >> shift) & 0xff, (to >> shift) & 0xff, share) << shift;
    }

    void Paint(string pathData, uint colour, float opacity, SKPaintStyle style, float width = OutlineWidth)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        // A 0xRRGGBB value has zero alpha and would paint nothing, so alpha is set here; an
        // opacity of 0.28 gives 71.
        paint.Color = new SKColor(colour).WithAlpha((byte)(opacity * byte.MaxValue));
        paint.Style = style;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }
}
