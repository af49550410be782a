using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Fills its object's rectangle with a plain colour.</summary>
public sealed class UiFill : Graphic
{
    protected override Rect ArtBounds => Owner.Rect.Box;

    /// <summary>An object without a rectangle gains one when it is first asked for, so the question must not be asked.</summary>
    internal override bool StaysInBounds => Owner.HasRect;

    protected internal override void Draw(Painter painter)
    {
        var box = ArtBounds;
        painter.Fill(SKRect.Create(box.Min.X, -box.Max.Y, box.Width, box.Height));
    }
}
