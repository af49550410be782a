namespace Garnolt.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the object's local units.</summary>
    public float Radius { get; set; } = 0.5f;

    public override Rect WorldBounds => Rect.Around(Owner.ToWorld(Offset), new Vector2(2 * WorldRadius));

    internal override float WorldRadius => Radius * Owner.LocalToWorld.X.Length();
}
