using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Thin lines drawn over everything, for finding out what the code is doing.</summary>
public static class DebugLines
{
    static readonly RunLocal<List<Line>> lines = new(() => []);

    /// <summary>Shows a line between two world points for so many seconds, or for this frame.</summary>
    public static void Draw(Vector2 from, Vector2 to, Color color, float seconds = 0)
    {
        lines.Value.RemoveAll(static line => line.IsOver);
        lines.Value.Add(new Line(from, to, color, Clock.RealTime + seconds));
    }

    /// <summary>Paints the lines that are still shown, and tells whether there were any.</summary>
    internal static bool Paint(SKCanvas canvas, in Matrix3x2 worldToPixel)
    {
        bool hasPainted = false;
        foreach (var line in lines.Value)
        {
            if (line.IsOver) continue;
            hasPainted = true;
            using var paint = new SKPaint { Color = line.Color.ToSkia(), StrokeWidth = 2, IsAntialias = true };
            var (from, to) = (Arithmetic.Transform(line.From, worldToPixel), Arithmetic.Transform(line.To, worldToPixel));
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }

        return hasPainted;
    }

    readonly record struct Line(Vector2 From, Vector2 To, Color Color, double Until)
    {
        public bool IsOver => Clock.RealTime > Until;
    }
}
