using SkiaSharp;

namespace Garnolt.Desktop;

/// <summary>A way to get pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame, or nothing if there can be none just now.</summary>
    SKCanvas? Begin(SKSizeI size);

    /// <summary>Waits until the frame is drawn, though not yet shown.</summary>
    void Finish();

    void Present();
}
