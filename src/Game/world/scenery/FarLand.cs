namespace Garnolt.Game;

/// <summary>
/// Carries the land on past one end of the backdrop for as far as the window shows, in copies of a drawing whose two ends
/// meet, laid outwards one after another under its object as the window grows wider. Each copy draws a little past its length
/// at both ends, so that it lies under its neighbours' edges and no seam shows.
/// </summary>
public sealed class FarLand : Component
{
    /// <summary>-1 for the left, 1 for the right.</summary>
    public required int Side { get; init; }

    public required string Drawing { get; init; }

    /// <summary>How far from the middle of the column the backdrop ends and the first copy begins, in canvas units.</summary>
    public required float Start { get; init; }

    /// <summary>How far apart the copies stand, in canvas units: the length after which the drawing repeats.</summary>
    public required float Length { get; init; }

    int shown;

    protected override void Arrange()
    {
        float reach = Camera.Main.View.Size.X * Canvas.UnitsPerWorldUnit / 2;
        int needed = (int)MathF.Ceiling(Math.Max(0, reach - Start) / Length);
        if (needed == shown) return;
        shown = needed;

        for (int laid = Owner.Children.Count; laid < needed; laid++)
            Build.Drawing("copy", Drawing).At(Side * (Start + (laid + 0.5f) * Length), 0).Spawn(Owner);
        for (int i = 0; i < Owner.Children.Count; i++) Owner.Children[i].SetActive(i < needed);
    }
}
