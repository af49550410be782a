using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>
/// Draws on a bitmap and copies it to the window, whatever the window's pixel format. The bitmap always holds the whole frame,
/// and only what changed in it is copied.
/// </summary>
sealed unsafe class PlainSurface : IWindowSurface
{
    /// <summary>More pieces than this are copied as the one rectangle around them all.</summary>
    const int MostPieces = 64;

    readonly SDL_Window* window;
    readonly SDL_Rect[] pieces = new SDL_Rect[MostPieces];
    SharedBitmap? bitmap;
    SDL_Surface* lastTarget;
    bool isNew;

    public PlainSurface(SDL_Window* window)
    {
        this.window = window;

        // SDL would else make the copy with the OpenGL that we are doing without. Other systems have no way but a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null) throw new FatalException($"the window cannot be drawn on ({SDL_GetError()})");
    }

    public string Name => "the plain surface";

    public bool KeepsLastFrame => !isNew;

    public SKPixmap? Pixels => bitmap?.Pixels;

    public SKCanvas Begin(SKSizeI size)
    {
        isNew = bitmap?.Size != size;
        if (isNew)
        {
            bitmap?.Dispose();
            bitmap = new SharedBitmap(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return bitmap!.Canvas;
    }

    /// <summary>Skia draws on the bitmap at once.</summary>
    public void Finish()
    {
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        isNew = false;
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;

        // A new window surface has none of the frames before.
        bool isWhole = target != lastTarget || changed.Count > MostPieces;
        if (!isWhole && changed.Count == 0) return;
        lastTarget = target;
        if (isWhole)
        {
            if (SDL_BlitSurface(bitmap!.Surface, null, target, null)) SDL_UpdateWindowSurface(window);
            return;
        }

        for (int i = 0; i < changed.Count; i++)
        {
            var piece = changed[i];
            pieces[i] = new SDL_Rect { x = piece.Left, y = piece.Top, w = piece.Width, h = piece.Height };
            fixed (SDL_Rect* rectangle = &pieces[i])
            {
                var place = *rectangle;
                SDL_BlitSurface(bitmap!.Surface, rectangle, target, &place);
            }
        }

        fixed (SDL_Rect* all = pieces) SDL_UpdateWindowSurfaceRects(window, all, changed.Count);
    }

    public void ShowWholeNext() => lastTarget = null;

    public void Dispose() => bitmap?.Dispose();
}
