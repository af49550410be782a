/*
 * Draws a fixed load with SkiaSharp, so that its time tells of the machine and not of the game's
 * code. Construction paints the background and one picture for each pot level; Draw then only
 * copies these images, at places worked out from the size given, and Dispose releases them.
 */
using SkiaSharp;

namespace Garnolt.Playtest;

/// <summary>The bench's yardstick: an opaque background and 200 filtered pot pictures, a third rotated, without the engine.</summary>
sealed class ReferenceDrawing(int width, int height) : IDisposable
{
    const int Pictures = 200, Columns = 10;
    const int PotWidth = 67, PotHeight = 100;
    const float Degrees = 12;

    /// <summary>Off the pixel grid, or the pictures would be copied without filtering.</summary>
    const float Offset = 0.37f;

    static readonly SKSamplingOptions filtered = new(SKFilterMode.Linear);

    readonly SKImage background = Rasterise(width, height, SKAlphaType.Opaque, canvas => canvas.Clear(SKColors.SkyBlue));
    readonly SKImage[] pots =
    [
        .. Enumerable.Range(1, PotTemplates.Levels).Select(level => Rasterise(PotWidth, PotHeight, SKAlphaType.Premul,
            canvas => Sprite.Require($"pot_{level}").Paint(canvas, SKRect.Create(PotWidth, PotHeight)))),
    ];

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (int i = 0; i < Pictures; i++)
        {
            canvas.Save();
            // Both divisions are whole until the offset is added, and i / Columns * Columns rounds
            // i down to the start of its row. At 540 by 960, i = 57 gives left 7 * 473 / 10 = 331
            // and top 50 * 860 / 200 = 215, each plus 0.37.
            float left = i % Columns * (width - PotWidth) / Columns + Offset;
            float top = i / Columns * Columns * (height - PotHeight) / Pictures + Offset;
            canvas.Translate(left, top);
            if (i % 3 == 0) canvas.RotateDegrees(Degrees, PotWidth / 2f, PotHeight / 2f);
            canvas.DrawImage(pots[i % pots.Length], 0, 0, filtered);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var image in pots.Append(background)) image.Dispose();
    }

    static SKImage Rasterise(int width, int height, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
