using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Garnolt.Desktop;

/// <summary>
/// Tells whether other windows hide all of the game's window on X11, which the window system reports only to a window that asks
/// for it, and which SDL does not ask for. Where a compositor keeps every window's picture, the window is never reported hidden,
/// and it is drawn as if it showed.
/// </summary>
sealed unsafe partial class X11Cover : IDisposable
{
    const string Library = "libX11.so.6";
    const int VisibilityNotify = 15;
    const int VisibilityFullyObscured = 2;
    const nint VisibilityChangeMask = 1 << 16;

    readonly nint watched;
    GCHandle self;

    X11Cover(nint window)
    {
        watched = window;
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&OnEvent, GCHandle.ToIntPtr(self));
    }

    /// <summary>Whether the last report said that none of the window shows.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Starts watching the window, if it is an X11 one.</summary>
    public static X11Cover? Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return null;

        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nint number = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || number == 0) return null;

        try
        {
            // Added to what SDL already asks for, which it chose when it made the window.
            WindowAttributes attributes;
            if (XGetWindowAttributes(display, number, &attributes) == 0) return null;
            XSelectInput(display, number, attributes.YourEventMask | VisibilityChangeMask);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        return new X11Cover(number);
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        if (self.IsAllocated) self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint user, nint report)
    {
        var visibility = (VisibilityEvent*)report;
        if (visibility->Type == VisibilityNotify && GCHandle.FromIntPtr(user).Target is X11Cover cover && visibility->Window == cover.watched)
        {
            cover.IsCovered = visibility->State == VisibilityFullyObscured;
        }
        return true;
    }

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nint window, WindowAttributes* attributes);

    [LibraryImport(Library)]
    private static partial int XSelectInput(nint display, nint window, nint mask);

    /// <summary>The start of the window system's report of a change of what shows; its C longs are pointer-sized here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct VisibilityEvent
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public int State;
    }

    /// <summary>A window's attributes as the window system lays them out, up to the events that this client asks for.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
