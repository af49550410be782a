using System.Globalization;
using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>The resizable portrait window, drawn with OpenGL where there is any.</summary>
sealed unsafe class GameWindow : IDesktop, IDisposable
{
    /// <summary>Window units to the canvas unit at first, if the screen has room.</summary>
    const float PreferredScale = 0.75f;

    const float SmallestScale = 0.25f;

    /// <summary>The rest of the screen is left to the title bar and the frame.</summary>
    const float LargestShareOfScreen = 0.92f;

    const float UnscaledDotsPerInch = 96;
    const int IconSide = 128;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    bool hasIcon;

    public GameWindow(DrawingMethod method)
    {
        OpenGlSurface.AskForPixelFormat();
        if (method != DrawingMethod.Plain) window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window, needsGraphicsCard: method == DrawingMethod.Auto) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            if (window is not null) SDL_DestroyWindow(window);
            if ((window = Create(0)) is null) throw new FatalException($"the window cannot be opened ({SDL_GetError()})");
            surface = new PlainSurface(window);
        }

        SDL_SetWindowMinimumSize(window, (int)(Canvas.Size.X * SmallestScale), (int)(Canvas.Size.Y * SmallestScale));
        SDL_ShowWindow(window);
    }

    public string SurfaceName => surface.Name;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to the unit in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public float DotsPerInch => UnscaledDotsPerInch * SDL_GetWindowDisplayScale(window);

    public bool TakesText
    {
        get;
        set
        {
            if (field != value) _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    public bool KeepsDisplayAwake
    {
        get;
        set
        {
            if (field != value) _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    public string Language => CultureInfo.CurrentUICulture.Name;

    public void OpenUrl(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    public void AskForAttention() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>The canvas to draw the next frame on; nothing while other windows hide all of this one.</summary>
    public SKCanvas? BeginFrame() => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0
        ? null
        : surface.Begin(new SKSizeI((int)PixelSize.X, (int)PixelSize.Y));

    /// <summary>Whether the canvas of <see cref="BeginFrame"/> still holds the frame presented last.</summary>
    public bool KeepsLastFrame => surface.KeepsLastFrame;

    /// <summary>Shows the frame, of which only the given pixels changed.</summary>
    public void Present(IReadOnlyList<SKRectI> changed)
    {
        surface.Present(changed);

        // Set any earlier, the icon would keep the first frame waiting while the reader of drawings warms up.
        if (!hasIcon) SetIcon();
        hasIcon = true;
    }

    /// <summary>The window has lost what it showed, and the next frame shows all of it again.</summary>
    public void ShowWholeNext() => surface.ShowWholeNext();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = PreferredScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, LargestShareOfScreen * Math.Min(room.w / Canvas.Size.X, room.h / Canvas.Size.Y));
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Device.ProductName, (int)(Canvas.Size.X * scale), (int)(Canvas.Size.Y * scale), flags);
    }

    void SetIcon()
    {
        if (Sprite.Load("window_icon") is not { } sprite) return;

        using var icon = new SharedBitmap(new SKSizeI(IconSide, IconSide), SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        icon.Canvas.Clear();
        sprite.Paint(icon.Canvas, SKRect.Create(IconSide, IconSide));
        SDL_SetWindowIcon(window, icon.Surface);
    }
}
