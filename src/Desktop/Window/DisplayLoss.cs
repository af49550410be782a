using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Garnolt.Desktop;

/// <summary>
/// Makes a broken connection to the X display a leaving, as a close is. The window system's library ends the process as soon as
/// it finds the connection broken, whether the server died or the window was killed, and calls its handler first, inside the
/// call that found it: this handler leaves there, then lets the library end the process.
/// </summary>
/// <param name="leave">Run on the thread that made this, once. It must not touch the display.</param>
sealed unsafe partial class DisplayLoss(Action leave) : IDisposable
{
    const string Library = "libX11.so.6";

    /// <summary>The library keeps one handler for the whole process.</summary>
    static DisplayLoss? watching;

    readonly int loopThread = Environment.CurrentManagedThreadId;
    delegate* unmanaged[Cdecl]<nint, int> previous;
    bool isLost;

    /// <summary>Starts watching, once SDL has opened the display, if it is an X11 one.</summary>
    public static DisplayLoss? Watch(Action leave)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return null;

        var loss = new DisplayLoss(leave);
        try
        {
            loss.previous = XSetIOErrorHandler(&OnBrokenConnection);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        return watching = loss;
    }

    /// <summary>
    /// What the library's call comes to. Only the loop's own thread leaves: the game is not made to be played from another, and
    /// the display is reached from no other.
    /// </summary>
    internal void Lose()
    {
        if (isLost || Environment.CurrentManagedThreadId != loopThread) return;
        isLost = true;
        try
        {
            leave();
        }
        catch (Exception error) // Nothing may be thrown into the library, which ends the process next however this went.
        {
            Console.Error.WriteLine($"{Device.AppId}: {error}");
        }
    }

    public void Dispose()
    {
        if (watching != this) return;
        XSetIOErrorHandler(previous);
        watching = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnBrokenConnection(nint display)
    {
        watching?.Lose();
        return 0;
    }

    /// <returns>The handler that this one replaces; none stands for the library's own, which prints a line and ends the process.</returns>
    [LibraryImport(Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
