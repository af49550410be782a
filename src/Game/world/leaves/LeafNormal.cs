namespace Garnolt.Game;

/// <summary>A money leaf on a pot: its coin grows and rocks until it is ripe, and is then flung off and paid.</summary>
public abstract class LeafNormal : Component
{
    const float GrowingShare = 0.8f;
    const float SpeedBoostFactor = 3;
    const float SwingDegrees = 20;
    const float GrowingSwingSeconds = 0.7f;
    const float RipeSwingSeconds = 0.4f;

    public LeafDataBinding dataBinding = null!;
    public int id;

    /// <summary>In seconds: the life at normal speed, the life in force, its growing part, and the leaf's age.</summary>
    public float baseTime, timeLive, timeGrowInter, time;

    /// <summary>Holds the growth.</summary>
    public bool isDelay;

    protected RootManager root = null!;
    protected PlantControl plant = null!;

    /// <summary>The coin.</summary>
    protected SceneObject dollar = null!;

    SceneObject? collectionObj;
    SpriteRenderer? spriteRenderer;
    bool hasSetGrow;
    bool isTurn;
    bool isBegin;

    public SpriteRenderer SpriteRenderer => spriteRenderer ??= Owner.GetInChildren<SpriteRenderer>();

    public virtual void Setup(int id, float time)
    {
        this.id = id;
        baseTime = time;
        SetTimeLive();
        dollar.LocalScale = Vector2.Zero;
    }

    /// <summary>Starts the leaf's life anew, as long as the speed boost now makes it.</summary>
    public virtual void SetTimeLive()
    {
        bool isHurried = GameplayManager.Instance.BoostActive && DataAPIManager.instance.GetBoostData((int)BoostID.SUPER_SPEED)!.bought;
        timeLive = isHurried ? baseTime / SpeedBoostFactor : baseTime;
        time = 0;
        timeGrowInter = timeLive * GrowingShare;
    }

    public virtual void LeafGrowAnim(float time)
    {
        if (hasSetGrow) return;
        if (time < 1) dataBinding.TimeGrow = time;
        else dataBinding.Grow = hasSetGrow = true;
    }

    public virtual void CollectMoney()
    {
        time = 0;
        root.isSaveMoney = false;
        hasSetGrow = false;
        var dialogs = DialogManager.Instance;
        if (dialogs.IsDialogVisible(DialogIndex.uiSpecials) && dialogs.IsDialogVisible(DialogIndex.uiLeaderBoard)) root.CountMoney();
        else DoCollectionAnim(dollar);
    }

    /// <summary>Ages the leaf by so many percent of this frame.</summary>
    public virtual void ClickTime(float time) => this.time += Clock.DeltaTime * time / 100;

    public virtual void GrownAnim(float time)
    {
        if (time < timeGrowInter) dollar.LocalScale = new Vector2(time / timeGrowInter);
        IdleAnim(time < timeGrowInter ? GrowingSwingSeconds : RipeSwingSeconds);
    }

    public void DoCollectionAnim(SceneObject obj)
    {
        collectionObj = SimpleResourcesManager.Instance.GetNextObjectFromPool("collectObject", true, false)!;
        collectionObj.Position = obj.Position;
        collectionObj.LocalRotation = obj.LocalRotation;
        collectionObj.Get<CollectingObject>().Setup(
            direction: dollar.Position.X < plant.Owner.Position.X ? -1 : 1,
            root.CountMoney,
            isDrag: plant.IsDrag || plant.gradePlant == GameplayManager.Instance.levelPlant);
    }

    public void IdleAnim(float timeAnim)
    {
        if (isBegin) return;
        isBegin = true;
        dollar.TweenRotation(dollar.LocalRotation + (isTurn ? -SwingDegrees : SwingDegrees), timeAnim)
            .OnComplete(() => (isTurn, isBegin) = (!isTurn, false));
    }

    public void ResetAnim() => dataBinding.Again = true;
}
