namespace Garnolt.Game;

// Picking the pot up, carrying it, and deciding what a drop means.
public abstract partial class PlantNormal : IPointerHandler, IDragHandler
{
    const int FollowTweens = 50;
    const int DragEventsBeforeFollowing = 11;
    const float FollowSeconds = 0.5f;
    const float FollowOvershoot = 5;
    const float SwingPerWorldUnit = 45;
    const float WidestSwing = 16;
    const float SlideBackSeconds = 0.2f;
    const float MakeWaySeconds = 0.25f;
    const float ShakeDegrees = 10;
    const float ShakeBeatSeconds = 0.1f;

    /// <summary>Where on the pot the pointer holds it, in world units from its foot.</summary>
    public float deltaX, deltaY;

    /// <summary>The collider is generous while the pot stands, to be easily grabbed, and small in the hand, to be aimed.</summary>
    public Vector2 standingSize, carriedSize;

    /// <summary>The ghost left on the slot during a drag.</summary>
    public SceneObject? tempWorker;

    protected PlantControl? plantMerge;
    protected SceneObject? nextLocation;
    protected bool isDrag;
    protected bool isDelete;
    protected bool isMovingPos;

    readonly Tween?[] dragMoveTweenPool = new Tween?[FollowTweens];
    Template workerTemplate = null!;
    SceneObject? moveLocation;
    Tween? moveAnim;
    int dragStep;
    int dragFrameCount;
    float followerX;
    bool isShake;
    bool lockDrag;
    bool hasResetPosition;

    public bool IsDrag { get => isDrag; set => isDrag = value; }
    public bool LockDrag { get => lockDrag; set => lockDrag = value; }

    bool IsLocked => lockDrag || Garden.IsLockDrag;

    /// <summary>Whether this is the pot in the player's hand, rather than one that is sliding home.</summary>
    bool IsHeld => isDrag && Garden.plantIsDrag && !isMovingPos;

    public virtual void OnPointerDown(Touch touch)
    {
        if (IsLocked) return;
        TipManager.Instance.ResetTip();
        ClearAllDragAndMoveTween(false);
        hasResetPosition = false;
        if (isActive || Garden.plantIsDrag || isDrag) return;

        Garden.plantIsDrag = true;
        Garden.isDragTut = true;
        Garden.levelPlant = gradePlant;
        isDrag = true;
        plantMerge = null;
        isCreateWorker = false;
        Collider2D.Size = carriedSize;
        foreach (var effect in listCurrentEffectOnPlant) effect.Owner.SetActive(false);
        listCurrentEffectOnPlant.Clear();
        sunshineEffect.Clear();

        tempWorker = workerTemplate.Instantiate();
        tempWorker.Position = Owner.Position;
    }

    public virtual void OnBeginDrag(Touch touch) { }

    public virtual void OnDrag(Touch touch)
    {
        if (isActive) return;
        moveAnim?.Complete();
        if (IsLocked || !Stage.IsQuiet || !IsHeld) return;

        var target = touch.WorldPoint - new Vector2(deltaX, deltaY);
        Owner.Position = target;
        if (++dragFrameCount < DragEventsBeforeFollowing) followerX = target.X;
        else Follow(target.X);
        Owner.Sort(SortingLayers.UI, UiOrder.DraggedPot);
    }

    public virtual void OnEndDrag(Touch touch) { }

    public virtual void OnPointerUp(Touch touch)
    {
        ClearAllDragAndMoveTween(true);
        if (!Stage.IsQuiet || !IsHeld) return;

        Garden.DestroyTempWorker();
        if (isDelete) DeletePlant();
        else Drop();
        EndDrag();
    }

    public void OnPointerCancel(Touch touch)
    {
        if (IsHeld) ResetPlantPosition();
    }

    public void OnPointerClick(Touch touch) => Click();

    /// <summary>Ends the tweens that follow the pointer, and finishes a slide home.</summary>
    public void ClearAllDragAndMoveTween(bool exceptLast)
    {
        for (int i = 0; i < FollowTweens; i++)
        {
            if (!exceptLast || i != dragStep) dragMoveTweenPool[i]?.Kill();
        }

        dragStep = 0;
        dragFrameCount = 0;
        Owner.Pose = Pose.Rest;
        moveAnim?.Complete();
        isMovingPos = false;
    }

    /// <summary>Calls off a drag and stands the pot on its slot.</summary>
    public void ResetPlantPosition()
    {
        if (isDoingMergeAnim) return;
        ClearAllDragAndMoveTween(false);
        Owner.Position = currentLocation.Position;
        tempWorker?.Destroy();
        Look(Color.White);
        if (isDrag) Settle();
        EndDrag();
    }

    public virtual void ShakePlant()
    {
        if (isShake) return;
        isShake = true;
        Owner.Sequence()
            .Then(Owner.TweenRotation(-ShakeDegrees, ShakeBeatSeconds))
            .Then(Owner.TweenRotation(ShakeDegrees, 2 * ShakeBeatSeconds))
            .Then(Owner.TweenRotation(0, ShakeBeatSeconds))
            .OnComplete(() => isShake = false);
    }

    /// <summary>Slides another pot to this one's slot.</summary>
    public virtual void GetOutMyWay(PlantControl plant) => plant.SlideUntouchably(moveLocation = currentLocation);

    public virtual void HomeComing() => SlideUntouchably(currentLocation);

    protected override void OnPause(bool pause) => Interrupt(isLeaving: pause);

    protected override void OnFocus(bool focus) => Interrupt(isLeaving: !focus);

    /// <summary>The garden plays on without the focus, so the pot goes home on leaving as well as on coming back.</summary>
    void Interrupt(bool isLeaving)
    {
        ResetPlantPosition();
        hasResetPosition = !isLeaving;
    }

    /// <summary>The pot itself never leaves the pointer. What springs after it only makes it swing in the hand.</summary>
    void Follow(float x)
    {
        dragMoveTweenPool[dragStep] = Tween.Value(Owner, followerX, x, FollowSeconds, Swing).Eased(Ease.OutBack, FollowOvershoot);
        dragStep = (dragStep + 1) % FollowTweens;

        // A fast mouse laps the ring; a tween that dropped out of it alive would go on swinging the pot after the drop.
        dragMoveTweenPool[dragStep]?.Kill();
    }

    void Swing(float x)
    {
        followerX = x;
        float degrees = Math.Clamp((Owner.Position.X - x) * SwingPerWorldUnit, -WidestSwing, WidestSwing);
        var grip = new Vector2(deltaX, deltaY) * Canvas.UnitsPerWorldUnit;
        var turnedGrip = Arithmetic.Transform(grip, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        Owner.Pose = Pose.Rest with { Rotation = degrees, Offset = grip - turnedGrip };
    }

    void Drop()
    {
        var slot = nextLocation?.Get<LocationItems>();
        if (slot is null || slot.isLock) SlideBack();
        else if (slot.havePlant) DropOnOccupiedSlot();
        else if (!isCreateWorker) MoveHouse(slot.Owner);

        if (!isMovingPos) Settle();
        if (isCreateWorker && !isDoingMergeAnim) DropOnMine();
    }

    void DropOnOccupiedSlot()
    {
        if (plantMerge is not { IsDestroyed: false } partner)
        {
            SlideBack();
        }
        else if (gradePlant >= HighestLevel)
        {
            TextNotify.Instance.ShowMessage("str_max_level", View.NotifyPosition.Position);
            SlideBack();
        }
        else
        {
            MergePlant(partner);
            if (TutorialManager.Instance.HasDoneTutorial()) CheckRuleOffer.Instance.BeginCheckMergeOffer();
        }
    }

    void MoveHouse(SceneObject slot)
    {
        LeaveSlot();
        MoveToSlot(slot);
        SaveOnSlot();
    }

    void SlideBack()
    {
        isMovingPos = true;
        moveAnim = Owner.TweenPosition(currentLocation.Position, SlideBackSeconds).OnComplete(() =>
        {
            isMovingPos = false;
            Settle();
        });
    }

    void SlideUntouchably(SceneObject slot)
    {
        Collider2D.Enabled = false;
        Owner.TweenPosition(slot.Position, MakeWaySeconds).OnComplete(() => Collider2D.Enabled = true);
    }

    void Settle()
    {
        isDrag = false;
        Collider2D.Size = standingSize;
        Garden.isDragTut = Garden.plantIsDrag && Garden.Pots.Any(pot => pot.IsDrag);
        Owner.Sort(SortingLayers.Plant, isDoingMergeAnim ? MergingOrder : 0);
    }

    void EndDrag()
    {
        Garden.plantIsDrag = false;
        Garden.levelPlant = 0;
        plantMerge = null;
        sameEffect.SetActive(false);
    }
}
