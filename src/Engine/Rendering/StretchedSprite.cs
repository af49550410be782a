using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>A sprite stretched to a size around the origin. One with slices keeps the size of its borders.</summary>
sealed record StretchedSprite(Sprite Sprite, Vector2 Size) : IArtwork
{
    public SKRect Bounds => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    public void Paint(SKCanvas canvas)
    {
        if (Sprite.File?.Slices is not { } border)
        {
            Sprite.Paint(canvas, Bounds);
            return;
        }

        // Where there is no room for the borders all four shrink alike, so that round corners stay round.
        float shrink = Math.Min(1, Math.Min(Size.X / (border.Left + border.Right + 1), Size.Y / (border.Top + border.Bottom + 1)));
        var (from, to) = (Cuts(Sprite.Bounds, border, 1), Cuts(Bounds, border, shrink));
        for (int cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var part = new SKRect(from[column].X, from[row].Y, from[column + 1].X, from[row + 1].Y);
            var box = new SKRect(to[column].X, to[row].Y, to[column + 1].X, to[row + 1].Y);
            if (part.Width <= 0 || part.Height <= 0 || box.Width <= 0 || box.Height <= 0) continue;

            canvas.Save();
            canvas.ClipRect(box, antialias: false);
            Sprite.Paint(canvas, part, box);
            canvas.Restore();
        }
    }

    static Vector2[] Cuts(SKRect box, SKRect border, float scale) =>
    [
        new(box.Left, box.Top),
        new(box.Left + border.Left * scale, box.Top + border.Top * scale),
        new(box.Right - border.Right * scale, box.Bottom - border.Bottom * scale),
        new(box.Right, box.Bottom),
    ];
}
