/*
 * Runs one flight at a time. Setup resets the state and starts a tween that reports each waypoint,
 * which turns the bee towards the next one. Tick checks for a catching touch, starts the flying
 * sound and ends the flight at the last point. A catch opens the promotion dialog, and both
 * endings go through EndFlight, which hands over to BeeManager.
 */
namespace Garnolt.Game;

/// <summary>Flies the bee along a path, and offers a boost to the player who catches it.</summary>
public sealed class BeeControl : Component, IPointerHandler
{
    const float FlightSeconds = 20;
    const float TakeOffDelay = 0.5f;
    const int NoWaypoint = -1;

    public required AnimationController beeAnim;
    public required BatDataBinding dataBinding;
    public int indexWaypoint = NoWaypoint;
    public Vector2[] pathPoint = [];
    public Tween? beeMove;
    public bool isSetup;
    public Vector2 touchMousePos;
    public Vector2 touchPos;
    public required Collider coll;
    public bool hasMusicOn;

    /// <summary>
    /// With 5 points this is true at index 4; with an empty path it is already true at -1.
    /// </summary>
    bool IsAtLastPoint => indexWaypoint + 1 == pathPoint.Length;

    public void Setup(BeePathData path)
    {
        indexWaypoint = NoWaypoint;
        pathPoint = [.. path.lsPoint];
        MoveForwardPath();
        isSetup = true;
        hasMusicOn = false;
        beeAnim.Restart();
    }

    public void MoveForwardPath()
    {
        // The old tween must go first, or two would move the bee at once.
        beeMove?.Kill();
        beeMove = Owner.TweenPath(pathPoint, FlightSeconds, ReachWaypoint).Eased(Ease.Linear).Delay(TakeOffDelay);
    }

    /// <summary>Turns the bee's face to the next point.</summary>
    public void TurnFade()
    {
        if (indexWaypoint == NoWaypoint || IsAtLastPoint) return;

        // Points with equal X turn the bee left.
        if (pathPoint[indexWaypoint + 1].X > pathPoint[indexWaypoint].X) dataBinding.TurnRight();
        else dataBinding.TurnLeft();
    }

    public void TouchClick()
    {
        if (Input.FirstTouch is not { } touch || !Stage.IsQuiet) return;

        touchPos = touch.WorldPoint;
        // Only a touch that began off the widgets counts, and the collider found at that point
        // must be the bee's own.
        if (touch is not { Phase: TouchPhase.Began, BeganOnWidget: false } || Collider.At(touchPos) != coll) return;

        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.beeClicking, true, false);
        GetCaught();
    }

    public void OnColliderPress()
    {
        if (Stage.IsQuiet && Collider.At(touchMousePos) == coll) GetCaught();
    }

    /// <summary>Lets a second finger catch the bee; the first is looked at in <see cref="TouchClick"/>.</summary>
    public void OnPointerDown(Touch touch)
    {
        if (touch == Input.FirstTouch) return;

        // OnColliderPress reads this field, which Tick otherwise sets to the pointer's place.
        touchMousePos = touch.WorldPoint;
        OnColliderPress();
    }

    protected override void Tick()
    {
        touchMousePos = Input.PointerWorldPoint;
        TouchClick();
        // A catch in TouchClick has already cleared isSetup, so the flight is not ended a second
        // time below.
        if (!isSetup) return;

        // Waits until the bee is no longer beyond the top bound; the flag keeps this to one start
        // per flight.
        if (!hasMusicOn && !UtilityHandler.IsOutSideCameraBound(Owner, UtilityHandler.Direction_Define.TOP))
        {
            hasMusicOn = true;
            SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.beeFlying, false, false);
        }

        if (!IsAtLastPoint) return;

        SimpleSoundManager.Instance.StopMusic(SOUND_EVENT.beeFlying);
        EndFlight();
    }

    void ReachWaypoint(int index)
    {
        indexWaypoint = index;
        TurnFade();
    }

    void GetCaught()
    {
        DialogManager.Instance.ShowDialog(DialogIndex.uiPromotion);
        EndFlight();
    }

    void EndFlight()
    {
        beeMove?.Kill();
        // Cleared before EndOfPath, whose listeners may start a new flight; clearing it afterwards
        // would stop that one.
        isSetup = false;
        BeeManager.Instance.EndOfPath();
    }
}
