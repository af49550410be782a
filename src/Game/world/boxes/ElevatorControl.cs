namespace Garnolt.Game;

/// <summary>A gift box: it falls onto a slot, waits there, and opens into exactly one pot.</summary>
public sealed class ElevatorControl : Component
{
    const int DroppedSkin = 1;
    const int BoughtSkin = 2;
    const int GoldenSkin = 3;
    const float PlainWaitSeconds = 30;
    const float GoldenWaitSeconds = 10;
    const int SlotsPerRow = 5;
    const int FrontRow = 2;

    static readonly RunLocal<OpenBoxHandle?> onOpenBox = new();

    public int idLocation;
    public int level;
    public Vector2 touchPos;
    public SceneObject locationCreate = null!;
    public float timeAutoOpen;
    public required ElevatorDataBinding dataBinding;
    public bool isDrop;
    public bool isBoost;
    public bool isForceHide;
    public Collider coll = null!;
    public bool isOpening;

    Tween? autoOpen;

    /// <summary>Raised once for each box; the subscriber makes the pot.</summary>
    public static ref OpenBoxHandle? OnOpenBoxHandle => ref onOpenBox.Value;

    public void Setup(int level, bool isDrop, bool isBoost)
    {
        isOpening = false;
        isForceHide = false;
        this.level = level;
        this.isDrop = isDrop;
        this.isBoost = isBoost;
        SetSprite(isDrop, isBoost);
    }

    public void SetSprite(bool isDrop, bool isBoost) => dataBinding.indexSkin = isBoost ? GoldenSkin : isDrop ? DroppedSkin : BoughtSkin;

    /// <summary>Lets the box fall onto a slot. It cannot be touched until it has landed.</summary>
    public void OnShow(SceneObject location)
    {
        LevelUpDialog.OnOpenLevelUpHandle += OpenBox;
        dataBinding.OnEndShowBoxHandle += EnableColl;
        dataBinding.ShowBox();
        coll.Enabled = false;
        dataBinding.isLegend = isDrop && isBoost;
        timeAutoOpen = dataBinding.isLegend ? GoldenWaitSeconds : PlainWaitSeconds;

        var slot = location.Get<LocationItems>();
        idLocation = slot.id;
        CheckRuleOffer.Instance.isPlantCreate = true;
        locationCreate = location;
        slot.havePlant = true;
        ChangeOrderLayer(idLocation);
        autoOpen = Owner.After(timeAutoOpen, OpenBox);
    }

    public void OpenBox()
    {
        if (!Owner.IsActive || isOpening) return;

        coll.Enabled = false;
        dataBinding.HideBox();
        ChangeOrderLayer(idLocation);
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.openBox, false, false);
        autoOpen?.Kill();
    }

    /// <summary>Turns the box into its pot without any show, so that the pot is in the save when the player leaves.</summary>
    public void ForceOpen()
    {
        if (isForceHide) return;

        isForceHide = true;
        if (!isOpening) ReleasePot();
        Owner.Destroy();
    }

    public void ChangeOrderLayer(int idLocation) => dataBinding.ChangeOrderPlayer(Math.Min((idLocation - 1) / SlotsPerRow, FrontRow));

    public void EnableColl()
    {
        if (!isForceHide) coll.Enabled = true;
    }

    protected override void Create()
    {
        dataBinding.StartAnimOpenBoxHandle += BeginOpenBoxAnim;
        dataBinding.OnEndOpenHandle += DestroyBox;
        coll = Owner.Get<Collider>();
    }

    protected override void Tick()
    {
        if (Input.FirstTouch is not { } touch) return;

        touchPos = touch.WorldPoint;
        if (touch is { Phase: TouchPhase.Began, BeganOnWidget: false } && Collider.At(touchPos) == coll) OpenBox();
    }

    protected override void Destroy() => LevelUpDialog.OnOpenLevelUpHandle -= OpenBox;

    void BeginOpenBoxAnim()
    {
        if (isForceHide) return;

        isOpening = true;
        ReleasePot();
    }

    void ReleasePot()
    {
        // The children of the gameplay root are counted as taken places, so the box leaves before its pot comes.
        Owner.SetParent(null, keepWorldPlace: true);
        OnOpenBoxHandle?.Invoke(level, locationCreate);
        MapsManager.Instance.CheckListPlant();
        LevelUpDialog.OnOpenLevelUpHandle -= OpenBox;
    }

    void DestroyBox() => DestroySeft();

    void DestroySeft()
    {
        if (!isForceHide) Owner.Destroy();
    }
}
