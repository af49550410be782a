using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>
/// Draws on the window's own pixels where Skia can, and else on a bitmap that it copies to the window, whatever the window's pixel
/// format. Either always holds the whole frame, and only what changed in it is shown.
/// </summary>
/// <remarks>
/// SDL reads the window's surface to show it and writes nothing into it, so the surface keeps what we drew there for as long as SDL
/// keeps the surface. It hands a new one after a resize, or whenever it has dropped the last, maybe at the same address and with
/// its pixels at the same address: the one that holds our frames is told by a mark in its properties, which a new surface is without.
/// </remarks>
sealed unsafe class PlainSurface : IWindowSurface
{
    /// <summary>More pieces than this are shown as the one rectangle around them all.</summary>
    const int MostPieces = 64;

    /// <summary>The property that tells a window surface which holds our frames, drawn or copied there.</summary>
    static ReadOnlySpan<byte> DrawnMark => "Garnolt.drawn"u8;

    readonly SDL_Window* window;
    readonly SDL_Rect[] pieces = new SDL_Rect[MostPieces];

    /// <summary>What the canvas draws on: the window's surface, or a bitmap of our own.</summary>
    SharedBitmap? drawn;

    /// <summary>The window's surface that the canvas draws on, if it does.</summary>
    SDL_Surface* drawnTarget;

    /// <summary>The window's surface that holds the frame shown last; nothing if the next frame is shown whole.</summary>
    SDL_Surface* shownTarget;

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

    public SKPixmap? Pixels => drawn?.Pixels;

    public SKCanvas Begin(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        bool fits = target is not null && target->w == size.Width && target->h == size.Height;
        if (fits && target == drawnTarget && IsMarked(target)) isNew = false;
        else if (fits && SharedBitmap.Over(target) is { } over) Replace(over, target);
        else if (drawnTarget is null && drawn?.Size == size) isNew = false;
        else Replace(new SharedBitmap(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888), null);

        return drawn!.Canvas;
    }

    /// <summary>Skia draws on the pixels at once.</summary>
    public void Finish()
    {
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        isNew = false;
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;

        // Showing the window may have made SDL drop the surface that this frame was drawn on: the next is drawn whole on the new one.
        bool isMarked = IsMarked(target);
        if (drawnTarget is not null && (target != drawnTarget || !isMarked))
        {
            shownTarget = null;
            return;
        }

        // A new window surface has none of the frames before.
        bool isWhole = target != shownTarget || !isMarked || changed.Count > MostPieces;
        if (!isWhole && changed.Count == 0) return;
        if (!isWhole) Place(changed);
        if (drawnTarget is null && !Copy(target, isWhole ? 0 : changed.Count)) return;

        if (!isMarked) Mark(target);
        bool isShown;
        if (isWhole) isShown = SDL_UpdateWindowSurface(window);
        else fixed (SDL_Rect* all = pieces) isShown = SDL_UpdateWindowSurfaceRects(window, all, changed.Count);

        // Else what the window shows is not known.
        shownTarget = isShown ? target : null;
    }

    public void ShowWholeNext() => shownTarget = null;

    public void Dispose() => drawn?.Dispose();

    static bool IsMarked(SDL_Surface* surface) => SDL_GetBooleanProperty(SDL_GetSurfaceProperties(surface), DrawnMark, false);

    static void Mark(SDL_Surface* surface) => SDL_SetBooleanProperty(SDL_GetSurfaceProperties(surface), DrawnMark, true);

    /// <param name="target">The window's surface that the canvas draws on, if it does.</param>
    void Replace(SharedBitmap pixels, SDL_Surface* target)
    {
        drawn?.Dispose();
        drawn = pixels;
        drawnTarget = target;
        isNew = true;
        if (target is not null) Mark(target);
    }

    void Place(IReadOnlyList<SKRectI> changed)
    {
        for (int i = 0; i < changed.Count; i++)
        {
            var piece = changed[i];
            pieces[i] = new SDL_Rect { x = piece.Left, y = piece.Top, w = piece.Width, h = piece.Height };
        }
    }

    /// <summary>Copies so many of the placed pieces of the bitmap to the window's surface, or all of it for none.</summary>
    bool Copy(SDL_Surface* target, int count)
    {
        if (count == 0) return SDL_BlitSurface(drawn!.Surface, null, target, null);

        for (int i = 0; i < count; i++)
        {
            fixed (SDL_Rect* piece = &pieces[i])
            {
                var place = *piece;
                SDL_BlitSurface(drawn!.Surface, piece, target, &place);
            }
        }
        return true;
    }
}
