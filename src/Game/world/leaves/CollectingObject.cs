namespace Garnolt.Game;

/// <summary>The coin that a ripe leaf flings off. The harvest is paid when it has faded.</summary>
public sealed class CollectingObject : Component
{
    const int LeastPush = 10, MostPush = 50;
    const int LeastLift = 100, MostLift = 150;
    const float LaunchTorque = 10;
    const float ShortestFlightSeconds = 0.7f, LongestFlightSeconds = 0.9f;
    const float FadeSeconds = 0.2f;

    public int flyingStep, currentStep, initDirection = 1;
    public float flyDuration = 1;
    public Action? onFlyingDone;

    SpriteRenderer sprRenderer = null!;
    RigidBody rigBody = null!;
    float rotationSpeed = 0.1f;

    /// <summary>Its pot is the dragged one, or could merge with it.</summary>
    bool isPlantDrag;

    /// <summary>Flings the coin to the right (1) or to the left (−1).</summary>
    public void Setup(int direction, Action onFlyingDoneCB, bool isDrag)
    {
        int push = direction == 1 ? Chance.Range(LeastPush, MostPush) : Chance.Range(-MostPush, -LeastPush);
        rotationSpeed *= direction;
        sprRenderer.Alpha = 1;
        rigBody.IsKinematic = false;
        isPlantDrag = isDrag;
        rigBody.AddForce(new Vector2(push, Chance.Range(LeastLift, MostLift)));
        rigBody.AddTorque(direction * LaunchTorque);

        Owner.After(Chance.Range(ShortestFlightSeconds, LongestFlightSeconds), () =>
        {
            rigBody.IsKinematic = true;
            sprRenderer.TweenAlpha(0, FadeSeconds).OnComplete(() => Owner.SetActive(false)).OnComplete(onFlyingDoneCB);
        });
    }

    protected override void Create()
    {
        sprRenderer = Owner.Get<SpriteRenderer>();
        rigBody = Owner.Get<RigidBody>();
        rigBody.IsKinematic = false;
    }

    protected override void FixedTick() => rigBody.AddTorque(rotationSpeed);

    protected override void Tick()
    {
        var garden = GameplayManager.Instance;
        bool isGreyed = garden.plantIsDrag && !garden.IsLockDrag && !isPlantDrag;
        sprRenderer.Color = (isGreyed ? PlantNormal.UnmatchedTint : Color.White).WithAlpha(sprRenderer.Alpha);
    }
}
