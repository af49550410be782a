namespace Garnolt.Game;

/// <summary>A numbered place for one pot or box.</summary>
public sealed class LocationItems : Component
{
    static readonly Vector2 saucerPosition = new(0, -0.165f);
    static readonly Vector2 padlockPosition = new(0, 0.67f);
    static readonly Vector2 colliderSize = new(1.5f, 3);

    public bool havePlant;
    public int id;

    /// <summary>A VIP slot of a player who is not VIP.</summary>
    public bool isLock;

    SpriteRenderer potSpaceImg = null!;
    UiButton? button;
    SceneObject gameplayManager = null!;
    bool isHaveObj;

    /// <summary>The number of the slot that a pot or a box stands on.</summary>
    public static int SlotOf(SceneObject occupant) =>
        occupant.Tag == Tags.Plant ? occupant.Get<PlantControl>().locationID : occupant.Get<ElevatorControl>().idLocation;

    public void Setup(UiButton vipButton)
    {
        button = vipButton;
        CheckLock();
        button.RemoveClickListeners();
        button.Clicked += ButtonClick;
    }

    public void CheckLock()
    {
        potSpaceImg.Sprite = isLock ? MapsManager.Instance.potVip : MapsManager.Instance.pot;
        potSpaceImg.Owner.LocalPosition = isLock ? padlockPosition : saucerPosition;
    }

    /// <summary>Clears a slot that has been locked: a pot on it is sold, a box hidden.</summary>
    public void CheckPlant()
    {
        if (!isLock || MapsManager.Instance.listPlant.Find(occupant => SlotOf(occupant) == id) is not { IsActive: true } occupant) return;

        if (occupant.TryGet<PlantControl>() is { } pot)
        {
            // The pot that comes of the merge is sold instead.
            if (pot.IsDoingMergeAnim) return;
            pot.DeletePlant();
        }
        else
        {
            occupant.SetActive(false);
            MapsManager.Instance.CheckListPlant();
        }

        havePlant = false;
    }

    public void ButtonClick()
    {
        if (!isLock || !Stage.IsQuiet) return;
        if (FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.VIP))
        {
            DialogManager.Instance.ShowDialog(DialogIndex.uiSpecials, new SpeicalDialogParam(SpecialDialog.VipTab));
        }

        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.click, false, false);
    }

    protected override void Create()
    {
        potSpaceImg = Owner.Find<SpriteRenderer>("pot_space");
        SetupSotSpaceLocation();
    }

    protected override void Begin() => gameplayManager = GameplayManager.Instance.Owner;

    protected override void Tick()
    {
        if (havePlant && isLock) CheckPlant();

        var occupants = gameplayManager.Children;
        isHaveObj = false;
        for (int i = 0; i < occupants.Count && !isHaveObj; i++) isHaveObj = SlotOf(occupants[i]) == id;
        havePlant = isHaveObj;
    }

    void SetupSotSpaceLocation()
    {
        CheckLock();
        Owner.Get<BoxCollider>().Size = colliderSize;
    }
}
