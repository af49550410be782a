/*
 * Update takes the bounds of all listed colliders once, then gives each running one with handlers
 * its turn: FindTouching fills a shared list with what it meets, and Report compares that with the
 * contacts kept from the last pass to send exits, enters and stays. A collider without handlers is
 * still found by others but hears nothing itself. Colliders add and remove themselves as they are
 * activated and deactivated, even while handlers run.
 */
namespace Garnolt.Engine;

/// <summary>Finds which of a run's colliders touch, and tells those that listen.</summary>
sealed class ContactWorld
{
    readonly List<Collider> colliders = [];
    readonly List<(Collider Collider, Rect Bounds, float Radius)> shapes = [];
    readonly List<(Collider Collider, float Distance)> touching = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public Collider? At(Vector2 point, Func<Collider, bool> accepts) => colliders
        .Where(collider => collider.Contains(point) && accepts(collider))
        .OrderByDescending(collider => collider.Owner.Depth)
        .ThenBy(collider => Vector2.DistanceSquared(collider.WorldBounds.Center, point))
        .FirstOrDefault();

    public void Update()
    {
        // Handlers may switch colliders on and off, so the pass works on a copy.
        shapes.Clear();
        foreach (var collider in colliders) shapes.Add((collider, collider.WorldBounds, collider.WorldRadius));

        foreach (var (collider, bounds, radius) in shapes)
        {
            if (collider.Handlers.Length == 0 || !collider.IsRunning) continue;
            FindTouching(collider, bounds, radius);
            // An exception that the run survives ends only this collider's report; the rest still
            // get theirs.
            try
            {
                Report(collider);
            }
            catch (Exception error) when (collider.Owner.Run.Survives(error)) { }
        }
    }

    /// <summary>Whether two boxes with rounded corners meet.</summary>
    public static bool Touch(Rect a, float radiusA, Rect b, float radiusB)
    {
        float reach = radiusA + radiusB;
        // Adding the reach back measures the gap between the boxes shrunk by their radii: two
        // circles of radius 0.5 with centres 1 apart give 1 - 0.5 - 0.5 + 1 = 1, no more than the
        // reach of 1, so they touch.
        var gap = Vector2.Abs(a.Center - b.Center) - a.Extents - b.Extents + new Vector2(reach);
        return Vector2.Max(gap, Vector2.Zero).LengthSquared() <= reach * reach;
    }

    void FindTouching(Collider collider, Rect bounds, float radius)
    {
        // Points from where the body is now back to where its sweep began, or is zero without one.
        // Clearing SweptFrom makes a sweep count in one pass only.
        var sweep = collider.SweptFrom - collider.Owner.Position ?? Vector2.Zero;
        collider.SweptFrom = null;
        var reach = bounds.Union(new Rect(bounds.Min + sweep, bounds.Max + sweep));

        touching.Clear();
        foreach (var other in shapes)
        {
            if (!reach.Overlaps(other.Bounds) || other.Collider == collider) continue;
            if (TouchesAlong(bounds, radius, sweep, other.Bounds, other.Radius))
            {
                touching.Add((other.Collider, Vector2.DistanceSquared(bounds.Center, other.Bounds.Center)));
            }
        }

        if (touching.Count > 1) touching.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    static bool TouchesAlong(Rect bounds, float radius, Vector2 sweep, Rect other, float otherRadius)
    {
        const float SampleSpacing = 0.05f;

        int samples = (int)MathF.Ceiling(sweep.Length() / SampleSpacing);
        for (int i = 0; i <= samples; i++)
        {
            // Without a sweep there are 0 samples, and 0 / 0 would make the shift NaN. A sweep of
            // 0.12 gives 3 samples, so up to four places are tested.
            var shift = i == 0 ? Vector2.Zero : sweep * i / samples;
            if (Touch(new Rect(bounds.Min + shift, bounds.Max + shift), radius, other, otherRadius)) return true;
        }

        return false;
    }

    void Report(Collider collider)
    {
        var contacts = collider.Contacts;

        // A handler that switches the collider off empties the list.
        for (int i = contacts.Count - 1; i >= 0 && i < contacts.Count; i--)
        {
            var other = contacts[i];
            if (IsTouching(other)) continue;
            // Going backwards, a removal shifts only entries that were already checked.
            contacts.RemoveAt(i);
            foreach (var handler in collider.Handlers) handler.OnTouchExit(other);
        }

        foreach (var (other, _) in touching)
        {
            if (!collider.IsRunning || !other.IsRunning) continue;
            if (!contacts.Contains(other))
            {
                contacts.Add(other);
                foreach (var handler in collider.Handlers) handler.OnTouchEnter(other);
            }

            foreach (var handler in collider.Handlers) handler.OnTouchStay(other);
        }
    }

    bool IsTouching(Collider other)
    {
        foreach (var entry in touching)
        {
            // A collider switched off since the search counts as gone, so its exit is sent in this
            // same pass.
            if (entry.Collider == other) return other.IsRunning;
        }

        return false;
    }
}
