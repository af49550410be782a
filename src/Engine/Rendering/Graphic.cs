using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>A component that draws something. In the world or on a canvas, art comes out at the size it was drawn.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How much of the colour's darkening shows, from 0 to 1. Its alpha always counts in full.</summary>
    public float TintStrength { get; set; } = 1;

    public Material? Material { get; set; }

    /// <summary>Enlarges the art, for an object that stands at a scale other than 1.</summary>
    public float Zoom
    {
        get;
        set
        {
            field = value;
            Owner?.ForgetReach();
        }
    } = 1;

    public Rect WorldBounds
    {
        get
        {
            var (bounds, unit) = (ArtBounds, Unit);
            return new Rect(bounds.Min * unit, bounds.Max * unit).Transformed(Owner.LocalToWorld);
        }
    }

    internal float Unit => Owner.ArtUnit * Zoom;
    internal virtual Color Tint => Color.Lerp(Color.White.WithAlpha(Alpha), Color, TintStrength);
    internal (long Frame, Matrix3x2 Matrix) LastDrawn { get; set; }

    /// <summary>
    /// Whether the graphic shows only within its <see cref="WorldBounds"/>, which change only with its object's placement and
    /// rectangle and with its <see cref="Zoom"/>, or else say so: a subtree of such graphics that a clip wholly hides is passed over.
    /// </summary>
    internal virtual bool StaysInBounds => false;

    /// <summary>What the graphic covers, in canvas units around its object, y up.</summary>
    protected abstract Rect ArtBounds { get; }

    /// <summary>Draws the graphic and changes no game state.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>False only if nothing of the graphic can lie in that part of the world.</summary>
    internal virtual bool MayShowIn(Rect area) => WorldBounds.Overlaps(area);

    private protected static Rect Upright(SKRect box) => new(new(box.Left, -box.Bottom), new(box.Right, -box.Top));
}
