namespace Garnolt.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the object's local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect WorldBounds => Rect.Around(Offset, Size).Transformed(Owner.LocalToWorld);
}
