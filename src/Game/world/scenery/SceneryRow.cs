namespace Garnolt.Game;

/// <summary>A row of scenery pieces, the children of its object, that <see cref="SceneryFraming"/> lays into one room.</summary>
public sealed class SceneryRow : Component
{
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

    /// <summary>A row of small things that fills in around the others: it is laid after them, though drawn in its own place.</summary>
    public bool FillsIn { get; init; }

    public IEnumerable<SceneryPiece> Pieces => Owner.Children.Select(child => child.Get<SceneryPiece>());
}
