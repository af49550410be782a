using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Where a raster's pixels lie in memory and how, read once, so that painting into them or from them asks Skia nothing.</summary>
readonly record struct PixelMemory(nint Address, int Width, int Height, int RowBytes, SKColorType ColorType, SKAlphaType AlphaType)
{
    public static PixelMemory Of(SKPixmap pixels) =>
        new(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes, pixels.ColorType, pixels.AlphaType);

    /// <summary>The pixels of an image that lies in memory, for as long as the image lives; nothing for any other.</summary>
    public static PixelMemory? Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels is null ? null : Of(pixels);
    }
}
