namespace Garnolt.Engine;

// How far the object and all under it may draw: most of a long list lies outside the clip of its scroll view, and the renderer
// passes over each row that lies wholly outside it without a look at what the row holds.
public sealed partial class SceneObject
{
    /// <summary>
    /// In the world, all that the graphics at and under the object cover, active or not; worked out when first asked for, and
    /// kept until something in it moves, changes its rectangle or its graphics, or gains or loses a child. While the object's
    /// is known, so is that of everything under it.
    /// </summary>
    Rect reach;

    bool isReachKnown;

    /// <summary>False while a graphic at or under the object may show beyond its bounds.</summary>
    bool isReachBounded;

    /// <summary>False only if no graphic at or under the object can show in that part of the world.</summary>
    internal bool MayShowIn(Rect area)
    {
        if (!isReachKnown) FindReach();
        return !isReachBounded || reach.Overlaps(area);
    }

    /// <summary>Forgets the reach of the object and of all above it, which hold it.</summary>
    internal void ForgetReach()
    {
        for (var node = this; node is { isReachKnown: true }; node = node.Parent) node.isReachKnown = false;
    }

    void FindReach()
    {
        // Below a stale placement a move reaches Moved no further, and all under a known reach must hear of it.
        _ = LocalToWorld;
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        bool isBounded = true;
        foreach (var graphic in Drawing.Graphics)
        {
            if (graphic.StaysInBounds && graphic.WorldBounds is var bounds
                && float.IsFinite(bounds.Min.X + bounds.Min.Y + bounds.Max.X + bounds.Max.Y))
            {
                (least, most) = (Vector2.Min(least, bounds.Min), Vector2.Max(most, bounds.Max));
            }
            else isBounded = false;
        }

        // Every child is looked at, even past one that is unbounded, so that all under a known reach is known.
        foreach (var child in children)
        {
            if (!child.isReachKnown) child.FindReach();
            if (!child.isReachBounded) isBounded = false;
            else (least, most) = (Vector2.Min(least, child.reach.Min), Vector2.Max(most, child.reach.Max));
        }

        (reach, isReachBounded, isReachKnown) = (new Rect(least, most), isBounded, true);
    }
}
