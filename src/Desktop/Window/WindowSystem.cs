namespace Garnolt.Desktop;

/// <summary>The connection to the display, for as long as the game runs.</summary>
sealed class WindowSystem : IDisposable
{
    public WindowSystem()
    {
        SDL_SetAppMetadata(Device.ProductName, typeof(WindowSystem).Assembly.GetName().Version!.ToString(3), Device.AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // For want of a display SDL would settle for a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new FatalException($"there is no display to open a window on ({SDL_GetError()})");
        }
    }

    static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    public void Dispose() => SDL_Quit();
}
