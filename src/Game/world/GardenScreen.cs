namespace Garnolt.Game;

/// <summary>Where the garden lies on the screen.</summary>
public static class GardenScreen
{
    /// <summary>The world point that the camera looks at.</summary>
    public static readonly Vector2 Center = new(0, 1.2f);

    /// <summary>The world point at so many canvas units from the top left of the screen.</summary>
    public static Vector2 Point(float x, float y) => Center + FromCenter(x, y) / Canvas.UnitsPerWorldUnit;

    /// <summary>The same point in canvas units from the middle of the screen, y up.</summary>
    public static Vector2 FromCenter(float x, float y) => new(x - Canvas.Size.X / 2, Canvas.Size.Y / 2 - y);
}
