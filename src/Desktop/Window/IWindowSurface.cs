using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>A way to get pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Whether the canvas that <see cref="Begin"/> gives still holds the frame presented last.</summary>
    bool KeepsLastFrame { get; }

    /// <summary>The pixels that the canvas of <see cref="Begin"/> draws on, if they lie in memory.</summary>
    SKPixmap? Pixels { get; }

    /// <summary>The canvas for the next frame, or nothing if there can be none just now.</summary>
    SKCanvas? Begin(SKSizeI size);

    /// <summary>Waits until the frame is drawn, though not yet shown.</summary>
    void Finish();

    /// <summary>Shows the frame, of which only the given pixels changed.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>The window has lost what it showed: the next frame is shown whole.</summary>
    void ShowWholeNext();
}
