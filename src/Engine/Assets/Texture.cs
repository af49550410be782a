using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>A picture made of pixels: downloaded, or taken by a camera.</summary>
public sealed class Texture
{
    const int LargestDecodedSide = 2048;

    internal Texture(SKImage image) => Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>The picture in the bytes of a PNG or JPEG file; nothing if they hold none, or an absurdly large one.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestDecodedSide) return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The drawing at a resource path at one pixel to the canvas unit, or nothing.</summary>
    public static Texture? Load(string path) => Sprite.Load(Path.GetFileName(path)) is { } sprite
        ? Paint((int)sprite.Size.X, (int)sprite.Size.Y, canvas => sprite.Paint(canvas, SKRect.Create(sprite.Bounds.Size)))
        : null;

    public static Texture Paint(int width, int height, Action<SKCanvas> paint) => Paint(width, height, (canvas, _) => paint(canvas));

    /// <summary>Paints a picture on a canvas that draws on the pixels it is given too.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas, SKPixmap> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var pixels = surface.PeekPixels();
        paint(surface.Canvas, pixels);
        return new Texture(surface.Snapshot());
    }

    /// <summary>The pixel so far from the top left.</summary>
    public Color GetPixel(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var pixel = pixels.GetPixelColor(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }
}
