using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>Draws on a bitmap and copies it to the window, whatever the window's pixel format.</summary>
sealed unsafe class PlainSurface : IWindowSurface
{
    readonly SDL_Window* window;
    SharedBitmap? bitmap;

    public PlainSurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would else make the copy with the OpenGL that we are doing without. Other systems have no way but a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null) throw new FatalException($"the window cannot be drawn on ({SDL_GetError()})");
    }

    public string Name => "the plain surface";

    public SKCanvas Begin(SKSizeI size)
    {
        if (bitmap?.Size != size)
        {
            bitmap?.Dispose();
            bitmap = new SharedBitmap(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return bitmap.Canvas;
    }

    /// <summary>Skia draws on the bitmap at once.</summary>
    public void Finish()
    {
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(bitmap!.Surface, null, target, null)) SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => bitmap?.Dispose();
}
