namespace Garnolt.Game;

/// <summary>What a piece of scenery may cover, in canvas units around its foot or from the top left of the column, y down.</summary>
public readonly record struct Footprint(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    /// <summary>The footprint of a piece that stands at a spot.</summary>
    public static Footprint At(Footprint around, Vector2 spot) =>
        new(spot.X + around.Left, spot.Y + around.Top, spot.X + around.Right, spot.Y + around.Bottom);

    public bool Overlaps(Footprint other) => Left < other.Right && Right > other.Left && Top < other.Bottom && Bottom > other.Top;
}
