using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>An unchanging vector drawing in canvas units, y down. Equal artworks share their pixels in the raster cache.</summary>
public interface IArtwork
{
    SKRect Bounds { get; }

    void Paint(SKCanvas canvas);
}
