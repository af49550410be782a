namespace Garnolt.Engine;

/// <summary>Lets an object of unit mass fall and spin. A kinematic body moves only where it is put.</summary>
public sealed class RigidBody : Component
{
    /// <summary>World units per second squared.</summary>
    const float Gravity = -9.81f;

    /// <summary>The moment of inertia of a small disc.</summary>
    const float Inertia = 0.05f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        }
    }

    public float GravityScale { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Clock.FixedDeltaTime;

    /// <summary>Twists for one fixed step.</summary>
    public void AddTorque(float torque) => AngularVelocity += float.RadiansToDegrees(torque / Inertia) * Clock.FixedDeltaTime;

    /// <summary>Moves to a world point so that the collider touches all that lies on the way, however far that is.</summary>
    public void SweepTo(Vector2 position)
    {
        if (Owner.TryGet<Collider>() is { IsRunning: true } collider) collider.SweptFrom ??= Owner.Position;
        Owner.Position = position;
    }

    protected internal override void FixedTick()
    {
        if (IsKinematic) return;
        AddForce(new Vector2(0, Gravity * GravityScale));
        Owner.Position += Velocity * Clock.FixedDeltaTime;
        Owner.LocalRotation += AngularVelocity * Clock.FixedDeltaTime;
    }
}
