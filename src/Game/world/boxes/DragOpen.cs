namespace Garnolt.Game;

/// <summary>Follows the finger while it is down, opening the gift boxes and hurrying the workers that it crosses.</summary>
public sealed class DragOpen : Component, IContactHandler
{
    public bool isCutting;
    public Vector2 prePosition;

    RigidBody rb = null!;
    Camera cam = null!;
    CircleCollider coll = null!;

    public void OnTouchEnter(Collider other)
    {
        if (GameplayManager.Instance.plantIsDrag) return;

        if (other.Tag == Tags.Box) other.Owner.Get<ElevatorControl>().OpenBox();
        else if (other.Tag == Tags.MiniMiner) other.Owner.Get<WorkerControl>().isTouch = true;
    }

    protected override void Begin()
    {
        cam = Camera.Main;
        rb = Owner.Get<RigidBody>();
        coll = Owner.Get<CircleCollider>();
    }

    protected override void Tick()
    {
        // A finger that lifts is followed for one more frame, so that the end of a quick flick counts too.
        var touch = Input.FirstTouch;
        if (touch is { Phase: TouchPhase.Began, BeganOnWidget: false }) StartCutting(cam.ScreenToWorld(touch.Pixel));
        else if (touch is null or { BeganOnWidget: true }) StopCutting();
        else if (isCutting) UpdateCut(cam.ScreenToWorld(touch.Pixel));
    }

    void StartCutting(Vector2 point)
    {
        // Switched off, the collider jumps to the new press without touching what lies on the way.
        coll.Enabled = false;
        isCutting = true;
        UpdateCut(point);
    }

    void StopCutting()
    {
        isCutting = false;
        coll.Enabled = false;
    }

    void UpdateCut(Vector2 point)
    {
        rb.SweepTo(point);
        coll.Enabled = true;
        prePosition = point;
    }
}
