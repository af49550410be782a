namespace Garnolt.Game;

/// <summary>
/// Lays the rows of scenery under its object into the rooms that the window leaves around the column, so that the window's
/// edges frame them. Row by row, rows that fill in last, each piece in turn is taken if the whole of it still fits in the room
/// and it keeps clear of the pieces of the rows laid before; the others are left out, and those taken share the row's length
/// evenly. Beside the column the first piece is the nearest to it; above and below, the leftmost.
/// </summary>
public sealed class SceneryFraming : Component
{
    /// <summary>Kept clear at the window's edge and between two pieces of a row, in canvas units.</summary>
    public const float EdgeMargin = 12, LeastGap = 16;

    Vector2 laidFor;

    protected override void Arrange()
    {
        var view = Camera.Main.View.Size * Canvas.UnitsPerWorldUnit;
        if (view == laidFor) return;
        laidFor = view;

        var laid = new Dictionary<SceneryPlace, List<Footprint>>();
        foreach (var row in Owner.AllInChildren<SceneryRow>().OrderBy(row => row.FillsIn))
        {
            var pieces = row.Pieces.ToList();
            var taken = laid.TryGetValue(row.Place, out var earlier) ? earlier : laid[row.Place] = [];
            var spots = Lay(row, SceneryRoom.For(row.Place, view), [.. pieces.Select(piece => piece.Footprint)], taken);
            for (int i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i].Owner;
                piece.SetActive(spots[i] is not null);
                if (spots[i] is not { } spot) continue;
                piece.LocalPosition = GardenScreen.FromCenter(spot.X, spot.Y);
                taken.Add(Footprint.At(pieces[i].Footprint, spot));
            }
        }
    }

    /// <summary>Where each piece of a row stands, in canvas units from the top left of the column, or null for a piece left out.</summary>
    /// <param name="earlier">Where the pieces of earlier rows in the same room lie.</param>
    static Vector2?[] Lay(SceneryRow row, SceneryRoom room, IReadOnlyList<Footprint> footprints, IReadOnlyList<Footprint> earlier)
    {
        var left = new HashSet<int>();
        while (true)
        {
            var spots = Spread(row, room, footprints, left);
            int blocked = -1;
            for (int i = 0; i < spots.Length && blocked < 0; i++)
            {
                if (spots[i] is { } at && earlier.Any(Footprint.At(footprints[i], at).Overlaps)) blocked = i;
            }

            if (blocked < 0) return spots;
            left.Add(blocked);
        }
    }

    static Vector2?[] Spread(SceneryRow row, SceneryRoom room, IReadOnlyList<Footprint> footprints, HashSet<int> leftOut)
    {
        bool isBeside = row.Place is SceneryPlace.Left or SceneryPlace.Right;
        float start = room.Left + (row.Place == SceneryPlace.Right || !isBeside ? row.Inset : EdgeMargin);
        float end = room.Right - (row.Place == SceneryPlace.Left || !isBeside ? row.Inset : EdgeMargin);
        float foot = row.Place switch
        {
            SceneryPlace.Sky => room.Bottom - row.Line,
            SceneryPlace.Lawn => room.Top + row.Line,
            _ => row.Line,
        };

        var taken = new List<int>();
        float length = 0;
        for (int i = 0; i < footprints.Count; i++)
        {
            var print = footprints[i];
            float y = foot + (taken.Count % 2 == 1 ? row.Stagger : 0);
            float needed = length + print.Width + taken.Count * LeastGap;
            if (leftOut.Contains(i) || needed > end - start || y + print.Top < room.Top + EdgeMargin || y + print.Bottom > room.Bottom - EdgeMargin)
                continue;
            taken.Add(i);
            length += print.Width;
        }

        var spots = new Vector2?[footprints.Count];
        float gap = (end - start - length) / (taken.Count + 1);
        float along = 0;
        for (int k = 0; k < taken.Count; k++)
        {
            var print = footprints[taken[k]];
            along += gap;

            // Counted outwards from the column on the left, where the nearest piece is the rightmost.
            float x = row.Place == SceneryPlace.Left ? end - along - print.Right : start + along - print.Left;
            spots[taken[k]] = new Vector2(x, foot + (k % 2 == 1 ? row.Stagger : 0));
            along += print.Width;
        }

        return spots;
    }
}
