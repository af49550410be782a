namespace Garnolt.Game;

/// <summary>
/// Runs the garden and holds what its inhabitants share. Its object is the parent of every pot and of every box that has
/// landed, so the number of its children is the number of places taken.
/// </summary>
public sealed partial class GameplayManager : Singleton_Template<GameplayManager>
{
    const int VipBonusPercent = 150;
    const int FreeSpinNoticeLevel = 5;
    const float OwedPrizeDelay = 1;

    /// <summary>The live balance. During play it is changed only through <see cref="GameplayView.UpdateMoney"/>.</summary>
    public string allMoney = "0";

    public string moneyPerSec = "0";

    /// <summary>The production bonus, in percent.</summary>
    public int bonus;

    public int maxLevel;
    public bool hasInitGame;
    public bool plantIsDrag;
    public bool isDragTut;

    /// <summary>The level of the dragged pot; 0 while none is dragged.</summary>
    public int levelPlant;

    public bool isBGM;
    public bool isSound;
    public bool isTutSpin;

    /// <summary>Which of the two dig points the last worker took.</summary>
    public int ranMine;

    public MoleControl? mole;

    PlantControl? plant;
    SceneObject? locationCreate;
    List<TreeData> listTreeSave = [];
    bool isLockDrag;

    public event Action? OnVipHandle;

    public bool IsLockDrag { get => isLockDrag; set => isLockDrag = value; }

    /// <summary>The pots on show, oldest first.</summary>
    public IEnumerable<PlantControl> Pots => Shown<PlantControl>();

    /// <summary>The boxes that are falling or waiting on a slot.</summary>
    public IEnumerable<ElevatorControl> Boxes => Shown<ElevatorControl>();

    static DataAPIManager Save => DataAPIManager.instance;
    static GameplayView View => GameplayView.instance;
    static MathScript Amounts => MathScript.instance;
    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Starts play from the save.</summary>
    public void InitGame()
    {
        ranMine = 0;
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.bgMusic, false, false);
        legendaryBoxBoostAnim.OnEndAnimHandle += CreateBoostBox;
        NewDialog.OnLevelHandel += ShowRating;
        SetupTimeBoost();
        UpdateBonusValue();

        isBGM = Save.GetBGM();
        isSound = Save.GetSound();
        allMoney = Save.GetMoney();
        View.UpdateSunPerSecond("0");
        ElevatorControl.OnOpenBoxHandle += CreateRandomPlantWithLevel;
        BeeManager.Instance.OnEndPathHandle += PrepareBee;
        maxLevel = Save.GetMaxLevel();
        SetUpTree();
        QueueSavedBoxes();
        levelRating = CatulateLevelShowRating();

        var properties = ConfigManager.Instance.GameProperties;
        beeTimeDelay = (uint)properties.GetValueOfProperties(GameProperty.BeeAppearFrequency);
        baseTimeRandomBox = properties.GetValueOfProperties(GameProperty.BoxDropFrequency);
        RefreshBoxInterval();
        StartTutorialOrTimers();

        if (VipWatcherManager.IsVip)
        {
            VipWatcherManager.Instance.SetActive(true);
            VipWatcherManager.Instance.CheckVipReward();
        }

        Save.BeforeWrite += StoreLiveState;
        Save.AfterWrite += TakeBackPromisedRewards;
        hasInitGame = true;

        // Once the garden shows, so that the player sees it arrive.
        Owner.After(OwedPrizeDelay, OwedSpinPrize.HandOver);
    }

    public void UpdateBonusValue()
    {
        bonus = Save.GetBonusProduct();
        if (VipWatcherManager.IsVip) bonus += bonus * VipBonusPercent / 100;
    }

    /// <summary>Removes the ghost that a dragged pot leaves on its slot.</summary>
    public void DestroyTempWorker()
    {
        foreach (var ghost in Scenes.Roots.Where(root => root.Tag == Tags.TempWorker).ToList()) ghost.Destroy();
    }

    public void ShowMoneyOfferDialog() => DialogManager.Instance.ShowDialog(DialogIndex.uiPromotion_Time_Collect);

    public void VipOnOffHandle() => OnVipHandle?.Invoke();

    /// <summary>The production bonus on an amount.</summary>
    public string BonusOn(string money) => Amounts.Quotient(Amounts.Product(money, Amounts.NumToString(bonus)), "100");

    /// <summary>Pays what a pot has produced, with the bonus and the tap boost. Only the bare amount counts as lifetime money.</summary>
    public void CollectingMoney(string money)
    {
        string pay = Amounts.Sum(money, BonusOn(money));
        View.maxMoney = Amounts.Sum(View.maxMoney, money);
        View.UpdateMoney(Amounts.Sum(allMoney, boost ? Amounts.Product(pay, TapBoostFactor) : pay));
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.collectMoney, true, false);
    }

    protected override void Create() => Screen.StaysAwake = true;

    protected override void Begin() => Tutorial.Owner.SetActive(false);

    protected override void Tick()
    {
        if (!hasInitGame) return;

        View.SetNotifyEnable(SpecialsHaveNews());
        if (isCountdown && time < timeRandomBox) time += Clock.DeltaTime;
        else if (isCountdown) WaitToRandomBox();

        if (Input.WasPressed(Key.Back) && !AdsManager.Instance.IsShowingAd) DialogManager.Instance.PopDialog();
        CheckShowBox();

        if (isSpeedBoost) CountTimeSpeedBoost();
        if (isMergeBoost) CountTimeMergeBoost();
        if (isTapBoost) CountTimeTapBoost();
    }

    static bool SpecialsHaveNews() =>
        DailyQuestManager.Instance.HasCompleteQuests()
        || AchievementActionManager.Instance.HasCompleteAchivement()
        || Save.GetLevel() >= FreeSpinNoticeLevel && DailyQuestManager.Instance.CanGetFreeSpin()
        || Save.GetIsFirstTime()
        || Save.GetIsFirstVip();

    IEnumerable<T> Shown<T>() where T : class =>
        Owner.Children.Where(child => child.IsActive).Select(child => child.TryGet<T>()).OfType<T>();

    void StartTutorialOrTimers()
    {
        if (Tutorial.HasDoneTutorial())
        {
            isCountdown = true;
            PrepareBee();
            Tutorial.Owner.SetActive(false);
        }
        else
        {
            Tutorial.StartTutorial();
            Tutorial.SetLockButtonsOfUI(TopBar.instance.Owner, true);
        }
    }
}
