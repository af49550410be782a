using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>Pixels that Skia draws on and SDL reads.</summary>
sealed unsafe class SharedBitmap : IDisposable
{
    readonly SKBitmap bitmap;
    readonly bool ownsSurface;

    /// <param name="format">One of the two formats whose bytes are blue, green, red, and then alpha or nothing.</param>
    public SharedBitmap(SKSizeI size, SDL_PixelFormat format)
    {
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Pixels = bitmap.PeekPixels();
        Surface = SDL_CreateSurfaceFrom(size.Width, size.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
        ownsSurface = true;
    }

    SharedBitmap(SKBitmap bitmap, SDL_Surface* surface)
    {
        this.bitmap = bitmap;
        Canvas = new SKCanvas(bitmap);
        Pixels = bitmap.PeekPixels();
        Surface = surface;
    }

    public SKSizeI Size => bitmap.Info.Size;
    public SKCanvas Canvas { get; }
    public SKPixmap Pixels { get; }
    public SDL_Surface* Surface { get; }

    /// <summary>
    /// Draws on the pixels of a surface that SDL keeps, such as a window's, if their bytes are blue, green, red, and then alpha or
    /// nothing, and they can be written without locking the surface. The surface outlives this.
    /// </summary>
    public static SharedBitmap? Over(SDL_Surface* surface)
    {
        if (surface->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            || SDL_MUSTLOCK(surface) || surface->pixels == 0)
        {
            return null;
        }

        var bitmap = new SKBitmap();
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (bitmap.InstallPixels(info, surface->pixels, surface->pitch)) return new SharedBitmap(bitmap, surface);

        bitmap.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (ownsSurface) SDL_DestroySurface(Surface);
        Canvas.Dispose();
        Pixels.Dispose();
        bitmap.Dispose();
    }
}
