namespace Garnolt.Game;

/// <summary>A pot: it stands on a slot, is dragged, merged and sold, and sends its worker to the mine.</summary>
public abstract partial class PlantNormal : Component
{
    /// <summary>The scale at which a pot stands.</summary>
    public const float RestScale = 0.3f;

    const float ColliderDelay = 0.05f;
    const int HopTrack = 1;

    static readonly Color workingTint = Color.FromBytes(140, 140, 140);
    static readonly RunLocal<DragHandle?> onDrag = new();

    public RootManager root = null!;

    /// <summary>The little miner's picture that marks a working pot.</summary>
    public SceneObject workingBadge = null!;

    public SceneObject currentLocation = null!;

    /// <summary>The row of the pot table that gives the base values.</summary>
    public int id;

    public int locationID;

    /// <summary>The pot's level.</summary>
    public int gradePlant;

    /// <summary>What one trip of the worker earns, at this level, at the highest and at the first.</summary>
    public string money = "0", maxMoney = "0", baseMoney = "0";

    /// <summary>The seconds of one leg of that trip, at this level and at the highest.</summary>
    public float timeMoney, maxTime;

    readonly List<ParticleSystem> listCurrentEffectOnPlant = [];
    Skeleton seftColor = null!;
    ParticleSystem sunshineEffect = null!;
    SceneObject sameEffect = null!;
    RigidBody? rb;
    BoxCollider? coll;
    Skeleton? spriteRender;

    public static ref DragHandle? OnDragHandle => ref onDrag.Value;

    /// <summary>The grey of whatever a dragged pot cannot merge with.</summary>
    public static Color UnmatchedTint { get; } = Color.FromBytes(125, 125, 125);

    public static int HighestLevel => ConfigManager.Instance.CalculatorTreeConfig.dataArray.Length;

    public BoxCollider Collider2D { get => coll ??= Owner.Get<BoxCollider>(); set => coll = value; }
    public Skeleton SpriteRender { get => spriteRender ??= Owner.Get<Skeleton>(); set => spriteRender = value; }

    /// <summary>Whether the dragged pot has this one's level, and there is a level above it.</summary>
    public bool MatchesDraggedPot => gradePlant == Garden.levelPlant && gradePlant != HighestLevel;

    static GameplayManager Garden => GameplayManager.Instance;
    static GameplayView View => GameplayView.instance;
    static DataAPIManager Save => DataAPIManager.instance;
    static MathScript Amounts => MathScript.instance;
    static TreeConfigData BaseRow => ConfigManager.Instance.TreeConfig.GetTreeInfoByID(TreeConfig.PotId)!;

    public static string MoneyOfLevel(int level) => Amounts.Product(BaseRow.Basesun, LevelRow(level).Productvalue);

    /// <summary>Readies a pot whose level and slot are set, and announces a level that is new to the player.</summary>
    public virtual void Setup()
    {
        isDrag = false;
        isDoingMergeAnim = false;
        id = TreeConfig.PotId;
        seftColor = SpriteRender;
        baseMoney = BaseRow.Basesun;
        money = MoneyOfLevel(gradePlant);
        maxMoney = MoneyOfLevel(HighestLevel);
        timeMoney = BaseRow.time * LevelRow(gradePlant).time;
        maxTime = BaseRow.time * LevelRow(HighestLevel).time;
        root.Setup(timeMoney, money);

        if (gradePlant > Save.GetMaxLevel()) AnnounceNewLevel();

        sunshineEffect = Garden.sunshineEffect;
        MapsManager.Instance.CheckListPlant();
        rb = Owner.TryGet<RigidBody>();
        rb?.IsKinematic = true;
        Owner.Layer = "DragLayer";
        if (isActive) restoring = StartRoutine(WaitToCreateMini(Chance.Range(0f, 1f)));
        workerTemplate = Template.Require(PotTemplates.GhostPath + gradePlant);
        Owner.Sort(SortingLayers.Plant);
        Owner.After(ColliderDelay, () => Collider2D.Enabled = !isDoingMergeAnim);
    }

    public void MoveToSlot(SceneObject slot)
    {
        var place = slot.Get<LocationItems>();
        currentLocation = slot;
        locationID = place.id;
        Owner.Position = slot.Position;
        place.havePlant = true;
    }

    /// <summary>Notes the pot in its slot's record, in memory.</summary>
    public void SaveOnSlot() => Save.SaveTreeInfo(locationID, gradePlant, money, true);

    /// <summary>The joyful hop with which a pot arrives.</summary>
    public void PopUp() => SpriteRender.Play(HopTrack, "Merge", loop: false).Completed += () => SpriteRender.ClearTrack(HopTrack);

    public virtual void DesTroy(SceneObject obj, Action? callback)
    {
        obj.Destroy();
        callback?.Invoke();
    }

    public void AddMoney(string money) => View.UpdateMoney(Amounts.Sum(Garden.allMoney, money));

    protected override void Create() => sameEffect = Owner.Find("Effect");

    protected override void Tick()
    {
        workingBadge.SetActive(isActive);
        if (isDoingMergeAnim) return;

        if (!hasResetPosition && !Stage.IsQuiet)
        {
            hasResetPosition = true;
            ResetPlantPosition();
        }
        else if (isActive) Look(workingTint);
        else if (!Garden.plantIsDrag) Look(Color.White);
        else if (!isDrag) Look(MatchesDraggedPot ? Color.White : UnmatchedTint, glows: MatchesDraggedPot);
    }

    static CalculatorTreeConfigData LevelRow(int level) => ConfigManager.Instance.CalculatorTreeConfig.GetValueByLevel(level)!;

    static void Play(SOUND_EVENT sound, bool onSharedSource = true) => SimpleSoundManager.Instance.PlayMusic(sound, onSharedSource, false);

    void AnnounceNewLevel()
    {
        DialogManager.Instance.ShowDialog(
            DialogIndex.uiNew,
            new NewPlantDialogParam { level = gradePlant, money = money, time = timeMoney, maxMoney = maxMoney, maxTime = maxTime });

        // The write holds the new pot, so that the level is announced again if the game ends before the dialog does.
        SaveOnSlot();
        Save.ForceSave();
    }

    void Look(Color tint, bool glows = false)
    {
        seftColor.Color = tint;
        sameEffect.SetActive(glows);
    }

    void LeaveSlot()
    {
        currentLocation.Get<LocationItems>().havePlant = false;
        Save.ResetSaveTree(locationID);
    }
}
