using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>Pixels that Skia draws on and SDL reads.</summary>
sealed unsafe class SharedBitmap : IDisposable
{
    readonly SKBitmap bitmap;

    /// <param name="format">One of the two formats whose bytes are blue, green, red, and then alpha or nothing.</param>
    public SharedBitmap(SKSizeI size, SDL_PixelFormat format)
    {
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Pixels = bitmap.PeekPixels();
        Surface = SDL_CreateSurfaceFrom(size.Width, size.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public SKSizeI Size => bitmap.Info.Size;
    public SKCanvas Canvas { get; }
    public SKPixmap Pixels { get; }
    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        Pixels.Dispose();
        bitmap.Dispose();
    }
}
