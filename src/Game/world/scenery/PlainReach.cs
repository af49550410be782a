namespace Garnolt.Game;

/// <summary>
/// A plain colour that carries the picture on above or below the column as far as the window shows, however tall it is. Its
/// edge at the picture stays put, a little way under it so that no seam shows; it grows only away from it.
/// </summary>
public sealed class PlainReach : Component
{
    /// <summary>How far it reaches under the picture, in canvas units.</summary>
    const float Under = 2;

    /// <summary>1 above the column, -1 below it.</summary>
    public required int Side { get; init; }

    /// <summary>Its height at the least, in canvas units.</summary>
    public required float Least { get; init; }

    float laidFor;

    protected override void Arrange()
    {
        float beyond = Math.Max(0, (Camera.Main.View.Size.Y * Canvas.UnitsPerWorldUnit - Canvas.Size.Y) / 2);
        float height = Math.Max(Least, beyond + Under);
        if (height == laidFor) return;
        laidFor = height;

        Owner.Rect.Size = Owner.Rect.Size with { Y = height };
        Owner.Rect.AnchoredPosition = new Vector2(0, Side * ((Canvas.Size.Y + height) / 2 - Under));
    }
}
