namespace Garnolt.Game;

/// <summary>
/// The part of the window that a place of scenery may fill, in canvas units from the top left of the column, y down as on a
/// screenshot. Beside the column it is as tall as the column under the top bar; above and below, as wide as the column.
/// </summary>
public readonly record struct SceneryRoom(float Left, float Top, float Right, float Bottom)
{
    /// <summary>
    /// Where the top bar ends, the sun and income begin, the shelves end and the buy bar's highest button reaches, in a window of
    /// the column's shape.
    /// </summary>
    public const float TopBarFoot = 82, SunTop = 100, ShelvesFoot = 1050, BuyBarTop = 1028;

    /// <param name="view">What the window shows, in canvas units.</param>
    public static SceneryRoom For(SceneryPlace place, Vector2 view)
    {
        float beside = Math.Max(0, (view.X - Canvas.Size.X) / 2);
        float beyond = Math.Max(0, (view.Y - Canvas.Size.Y) / 2);
        return place switch
        {
            SceneryPlace.Left => new(-beside, TopBarFoot, 0, Canvas.Size.Y),
            SceneryPlace.Right => new(Canvas.Size.X, TopBarFoot, Canvas.Size.X + beside, Canvas.Size.Y),
            SceneryPlace.Sky => new(0, TopBarFoot - beyond, Canvas.Size.X, SunTop),
            _ => new(0, ShelvesFoot, Canvas.Size.X, BuyBarTop + beyond),
        };
    }
}
