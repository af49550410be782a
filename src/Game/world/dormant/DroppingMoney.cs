namespace Garnolt.Game;

/// <summary>A pooled coin that spins as it falls, and is put away below the screen.</summary>
public sealed class DroppingMoney : Component
{
    const float MostTorque = 0.5f;

    public float torque;

    RigidBody rb = null!;

    protected override void Create() => rb = Owner.Get<RigidBody>();

    protected override void Activate()
    {
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0;
    }

    protected override void Begin() => torque = Chance.Range(-MostTorque, MostTorque);

    protected override void FixedTick() => rb.AddTorque(torque);

    protected override void Tick()
    {
        if (UtilityHandler.IsOutSideCameraBound(Owner, UtilityHandler.Direction_Define.BOTTOM)) Owner.SetActive(false);
    }
}
