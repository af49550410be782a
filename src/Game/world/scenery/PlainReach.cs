namespace Garnolt.Game;

/// <summary>
/// A plain colour that carries the picture on above or below the column as far as the window shows, however tall or wide it is.
/// Its edge at the picture stays put, a little way under it so that no seam shows; it grows only away from it.
/// </summary>
public sealed class PlainReach : Component
{
    /// <summary>How far it reaches under the picture, in canvas units.</summary>
    const float Under = 2;

    /// <summary>1 above the column, -1 below it.</summary>
    public required int Side { get; init; }

    /// <summary>Its width and height at the least, in canvas units.</summary>
    public required float Least { get; init; }

    Vector2 laidFor;

    protected override void Arrange()
    {
        var view = Camera.Main.View.Size * Canvas.UnitsPerWorldUnit;
        float beyond = Math.Max(0, (view.Y - Canvas.Size.Y) / 2);
        var size = new Vector2(Math.Max(Least, view.X), Math.Max(Least, beyond + Under));
        if (size == laidFor) return;
        laidFor = size;

        Owner.Rect.Size = size;
        Owner.Rect.AnchoredPosition = new Vector2(0, Side * ((Canvas.Size.Y + size.Y) / 2 - Under));
    }
}
