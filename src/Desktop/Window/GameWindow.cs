using System.Globalization;
using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>The resizable portrait window, drawn with OpenGL where there is any. It opens where the last run left it.</summary>
sealed unsafe class GameWindow : IDesktop, IDisposable
{
    /// <summary>Window units to the canvas unit at first, if the screen has room.</summary>
    const float PreferredScale = 0.75f;

    const float SmallestScale = 0.25f;

    /// <summary>The rest of the screen is left to the title bar and the frame.</summary>
    const float LargestShareOfScreen = 0.92f;

    /// <summary>So much of a remembered window must lie on one display, in both directions, for it to open there again.</summary>
    const int LeastShownSide = 64;

    const float UnscaledDotsPerInch = 96;
    const int IconSide = 128;

    const SDL_WindowFlags NotAtRest =
        SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    static readonly Vector2 smallestSize = Canvas.Size * SmallestScale;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly X11Cover? cover;
    readonly string dataFolder;
    readonly bool opensMaximized;

    /// <summary>The window as it is when neither maximised nor minimised.</summary>
    WindowPlace place;

    bool isShown;
    bool hasPresented;

    /// <param name="probe">For <see cref="DrawingMethod.Auto"/>: OpenGL is tried only where it says that a graphics card draws.</param>
    public GameWindow(DrawingMethod method, string dataFolder, GraphicsCardProbe? probe)
    {
        this.dataFolder = dataFolder;
        var remembered = WindowPlace.Read(dataFolder);
        OpenGlSurface.AskForPixelFormat();
        bool triesOpenGl = method == DrawingMethod.OpenGl || (method == DrawingMethod.Auto && probe?.HasGraphicsCard() != false);
        if (triesOpenGl) window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL, remembered);
        if (window is not null && OpenGlSurface.TryCreate(window, needsGraphicsCard: method == DrawingMethod.Auto) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            if (window is not null) SDL_DestroyWindow(window);
            if ((window = Create(0, remembered)) is null) throw new FatalException($"the window cannot be opened ({SDL_GetError()})");
            surface = new PlainSurface(window);
        }

        cover = X11Cover.Watch(window);
        SDL_SetWindowMinimumSize(window, (int)smallestSize.X, (int)smallestSize.Y);
        if (remembered is not null && IsOnADisplay(remembered.Rect)) SDL_SetWindowPosition(window, remembered.X, remembered.Y);
        place = Measure();
        opensMaximized = remembered?.IsMaximized == true;
        if (opensMaximized) SDL_MaximizeWindow(window);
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

    /// <summary>The canvas to draw the next frame on, or nothing if there can be none just now.</summary>
    public SKCanvas? BeginFrame() => surface.Begin(new SKSizeI((int)PixelSize.X, (int)PixelSize.Y));

    /// <summary>
    /// Whether other windows hide all of this one, as the system tells unasked (SDL's occluded state) or, on X11, only when asked.
    /// A window not yet shown is not covered: its first frame is drawn before it shows.
    /// </summary>
    public bool IsCovered =>
        isShown && ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0 || cover?.IsCovered == true);

    /// <summary>Whether the canvas of <see cref="BeginFrame"/> still holds the frame presented last.</summary>
    public bool KeepsLastFrame => surface.KeepsLastFrame;

    /// <summary>The pixels that the canvas of <see cref="BeginFrame"/> draws on, if they lie in memory.</summary>
    public SKPixmap? CanvasPixels => surface.Pixels;

    /// <summary>Shows the frame, of which only the given pixels changed.</summary>
    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (!isShown && !opensMaximized)
        {
            // Shown any earlier, the window would be black, or show what lay behind it, for the long while that the first frame takes.
            surface.Finish();
            Show();
        }
        surface.Present(changed);

        // A maximised window learns its size only once shown, so its first frame, drawn hidden, has only warmed up the drawing.
        if (!isShown) Show();

        // Set any earlier, the icon would keep the first frame waiting while the reader of drawings warms up.
        if (!hasPresented) SetIcon();
        hasPresented = true;
    }

    /// <summary>To be called whenever the window has moved or changed its size.</summary>
    public void NotePlace()
    {
        if ((SDL_GetWindowFlags(window) & NotAtRest) == 0) place = Measure();
    }

    /// <summary>The window has lost what it showed, and the next frame shows all of it again.</summary>
    public void ShowWholeNext() => surface.ShowWholeNext();

    public void Dispose()
    {
        bool isMaximized = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
        (place with { IsMaximized = isMaximized }).Write(dataFolder);
        cover?.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Create(SDL_WindowFlags flags, WindowPlace? remembered)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = remembered is null ? FirstSize() : FittedSize(remembered);
        return SDL_CreateWindow(Device.ProductName, (int)size.X, (int)size.Y, flags);
    }

    /// <summary>The canvas at its preferred scale, or smaller on a small screen.</summary>
    static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = PreferredScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        if (RoomOn(display) is { } room)
        {
            scale = Math.Min(scale, LargestShareOfScreen * Math.Min(room.w / Canvas.Size.X, room.h / Canvas.Size.Y));
        }
        return Canvas.Size * scale;
    }

    /// <summary>The remembered size, made to fit the display that the window opens on, which may have shrunk since.</summary>
    static Vector2 FittedSize(WindowPlace remembered)
    {
        var rect = remembered.Rect;
        var display = IsOnADisplay(rect) ? SDL_GetDisplayForRect(&rect) : SDL_GetPrimaryDisplay();
        var largest = RoomOn(display) is { } room ? Vector2.Max(new Vector2(room.w, room.h), smallestSize) : new Vector2(float.MaxValue);
        return Vector2.Clamp(new Vector2(remembered.Width, remembered.Height), smallestSize, largest);
    }

    static bool IsOnADisplay(SDL_Rect rect)
    {
        using var displays = SDL_GetDisplays();
        if (displays is null) return false;
        foreach (var display in displays)
        {
            SDL_Rect shown;
            if (RoomOn(display) is { } room && SDL_GetRectIntersection(&rect, &room, &shown)
                && shown.w >= LeastShownSide && shown.h >= LeastShownSide)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The part of the display that the task bars and docks leave to windows.</summary>
    static SDL_Rect? RoomOn(SDL_DisplayID display)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) ? room : null;
    }

    WindowPlace Measure()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new WindowPlace(x, y, width, height, IsMaximized: false);
    }

    void Show()
    {
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        isShown = true;
        NotePlace();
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
