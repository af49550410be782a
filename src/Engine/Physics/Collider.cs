namespace Garnolt.Engine;

/// <summary>An area that reports contacts and takes pointer presses. It stays upright, and nothing bounces off it.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the area, in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    public string Tag => Owner.Tag;

    public abstract Rect WorldBounds { get; }

    /// <summary>Every shape is a box with rounded corners: this is their radius, in world units.</summary>
    internal virtual float WorldRadius => 0;

    internal List<Collider> Contacts { get; } = [];
    internal IContactHandler[] Handlers { get; private set; } = [];

    /// <summary>The world point that a rigid body has come from since the last contact test, if it was swept.</summary>
    internal Vector2? SweptFrom { get; set; }

    /// <summary>The front-most collider at a world point, and of those equally in front the nearest.</summary>
    public static Collider? At(Vector2 point) => Run.Current.Contacts.At(point, static _ => true);

    public bool Contains(Vector2 point) => ContactWorld.Touch(WorldBounds, WorldRadius, new Rect(point, point), 0);

    protected internal override void Activate()
    {
        Handlers = [.. Owner.Components.OfType<IContactHandler>()];
        Owner.Run.Contacts.Add(this);
    }

    protected internal override void Deactivate()
    {
        Owner.Run.Contacts.Remove(this);
        Contacts.Clear();
        SweptFrom = null;
    }
}
