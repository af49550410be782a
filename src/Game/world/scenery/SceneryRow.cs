namespace Garnolt.Game;

/// <summary>
/// Lays the pieces under its object into one room that the window leaves around the column, so that the window's edges frame
/// them: each piece in turn is taken if the whole of it still fits, the others are left out, and those taken share the row's
/// length evenly. Beside the column the first piece is the nearest to it; above and below, the leftmost.
/// </summary>
public sealed class SceneryRow : Component
{
    /// <summary>Kept clear at the window's edge and between two pieces, in canvas units.</summary>
    public const float EdgeMargin = 12, LeastGap = 16;

    public SceneryPlace Place { get; init; }

    /// <summary>
    /// Where the pieces stand, in canvas units: beside the column, from its top; in the sky, up from the sun and income; on the
    /// lawn, down from the shelves.
    /// </summary>
    public float Line { get; init; }

    /// <summary>Kept clear at the column's end of the row, or at both ends above and below it, in canvas units.</summary>
    public float Inset { get; init; }

    /// <summary>Every second piece taken stands this much lower, so that the row does not read as a line.</summary>
    public float Stagger { get; init; }

    Vector2 laidFor;

    protected override void Arrange()
    {
        var view = Camera.Main.View.Size * Canvas.UnitsPerWorldUnit;
        if (view == laidFor) return;
        laidFor = view;

        var pieces = Owner.Children.Select(child => child.Get<SceneryPiece>()).ToList();
        var spots = Lay(Place, Line, Inset, Stagger, SceneryRoom.For(Place, view), [.. pieces.Select(piece => piece.Footprint)]);
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i].Owner;
            piece.SetActive(spots[i] is not null);
            if (spots[i] is { } spot) piece.LocalPosition = GardenScreen.FromCenter(spot.X, spot.Y);
        }
    }

    /// <summary>Where each piece stands, in canvas units from the top left of the column, or null for a piece left out.</summary>
    public static Vector2?[] Lay(SceneryPlace place, float line, float inset, float stagger, SceneryRoom room,
        IReadOnlyList<(float Left, float Top, float Right, float Bottom)> footprints)
    {
        bool isBeside = place is SceneryPlace.Left or SceneryPlace.Right;
        float start = place == SceneryPlace.Right ? room.Left + inset : room.Left + (isBeside ? EdgeMargin : inset);
        float end = place == SceneryPlace.Left ? room.Right - inset : room.Right - (isBeside ? EdgeMargin : inset);
        float foot = place switch
        {
            SceneryPlace.Sky => room.Bottom - line,
            SceneryPlace.Lawn => room.Top + line,
            _ => line,
        };

        var taken = new List<int>();
        float length = 0;
        for (int i = 0; i < footprints.Count; i++)
        {
            var (left, top, right, bottom) = footprints[i];
            float y = foot + (taken.Count % 2 == 1 ? stagger : 0);
            float needed = length + right - left + taken.Count * LeastGap;
            if (needed > end - start || y + top < room.Top + EdgeMargin || y + bottom > room.Bottom - EdgeMargin) continue;
            taken.Add(i);
            length += right - left;
        }

        var spots = new Vector2?[footprints.Count];
        float gap = (end - start - length) / (taken.Count + 1);
        float along = 0;
        for (int k = 0; k < taken.Count; k++)
        {
            var (left, _, right, _) = footprints[taken[k]];
            along += gap;

            // Counted outwards from the column on the left, where the nearest piece is the rightmost.
            float x = place == SceneryPlace.Left ? end - along - right : start + along - left;
            spots[taken[k]] = new Vector2(x, foot + (k % 2 == 1 ? stagger : 0));
            along += right - left;
        }

        return spots;
    }
}
