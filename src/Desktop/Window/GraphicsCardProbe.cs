using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Garnolt.Desktop;

/// <summary>
/// Asks a short-lived copy of the game whether OpenGL here is drawn by a graphics card. The copy tries, so that this process never
/// has to: a software renderer, once loaded, stays loaded and keeps its threads for the whole run, though nothing draws with it.
/// </summary>
sealed class GraphicsCardProbe : IDisposable
{
    /// <summary>The one argument that makes the game a probe.</summary>
    public const string Argument = "--probe-graphics-card";

    const int HasCard = 0;
    const int HasNoCard = 3;

    /// <summary>A driver that hangs is as good as none.</summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    readonly Process? copy;

    /// <summary>Starts the copy, which answers while this process opens the display and reads the save.</summary>
    public GraphicsCardProbe()
    {
        if (Environment.ProcessPath is not { } game) return;
        var start = new ProcessStartInfo(game)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Started by the shared runtime's host, the game is the assembly that the host was given.
        string? assembly = Assembly.GetEntryAssembly()?.Location;
        if (assembly is { Length: > 0 } && Path.GetFileNameWithoutExtension(assembly) != Path.GetFileNameWithoutExtension(start.FileName))
        {
            start.ArgumentList.Add(assembly);
        }
        start.ArgumentList.Add(Argument);

        try
        {
            copy = Process.Start(start);
        }
        catch (Win32Exception)
        {
            return;
        }

        // Whatever a driver says goes nowhere, and never fills a pipe that the copy would wait on.
        copy?.OutputDataReceived += (_, _) => { };
        copy?.ErrorDataReceived += (_, _) => { };
        copy?.BeginOutputReadLine();
        copy?.BeginErrorReadLine();
    }

    /// <summary>Whether a graphics card draws OpenGL here; nothing if the copy could not be asked.</summary>
    public bool? HasGraphicsCard()
    {
        if (copy is null) return null;
        if (!copy.WaitForExit(patience)) return false;
        return copy.ExitCode == HasCard;
    }

    public void Dispose()
    {
        if (copy is null) return;
        if (!copy.HasExited) copy.Kill();
        copy.Dispose();
    }

    /// <summary>What the copy does: opens a hidden OpenGL window and says, by its exit code, what draws on it.</summary>
    public static unsafe int Answer()
    {
        try
        {
            using var system = new WindowSystem();
            OpenGlSurface.AskForPixelFormat();
            var window = SDL_CreateWindow(Device.ProductName, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window is null) return HasNoCard;

            var context = SDL_GL_CreateContext(window);
            bool hasCard = context is not null && !OpenGlSurface.IsImitated();
            if (context is not null) SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return hasCard ? HasCard : HasNoCard;
        }
        catch (FatalException)
        {
            return HasNoCard;
        }
    }
}
