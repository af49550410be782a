/*
 * Finds the view's parts in the scene, fills them from the save and opens the dialogs its buttons
 * ask for. Create looks the parts up by name and makes this view the current instance; it must run
 * before OnSetup, whose InitGame uses what it found. InitGame shows the saved state and subscribes
 * to later changes of shovels and boosts, while Begin subscribes to dragged plants. OnShow then
 * settles the time away and starts the garden through GameplayManager.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>The interface that lies over the garden: the sun and income, the buy bar, the bin and the machine at the mine.</summary>
public sealed partial class GameplayView : BaseView
{
    const float TabsBesideSpecialsX = 40;
    const float TabsAloneX = 20;
    const float TabsSlideSeconds = 0.5f;

    static readonly RunLocal<GameplayView> current = new();

    /// <summary>All the sun ever earned, before bonus and boost: the score on the leaderboard.</summary>
    public string maxMoney = "0";

    public SceneObject? viewCenter;
    public List<SceneObject> listMenu = [];
    public SceneObject recycleBinRect = null!;
    public TabController tabController = null!;
    public UiButton btnSpecial = null!;

    /// <summary>
    /// One place per mine, filled by InitGame; until then CreateMachine and DeleteMachine have
    /// nothing to work on.
    /// </summary>
    readonly List<SceneObject> listMachine = [];
    SceneObject listMine = null!, panelBuy = null!, tabs = null!, panelUpgrade = null!;
    SceneObject listButton = null!, listBonus = null!, listBoost = null!;
    SceneObject notifyIcon = null!, notifyPosition = null!;
    UiButton tabUpgrade = null!, btnRank = null!;
    /// <summary>
    /// In the order of the icons in the scene, which must match GameplayManager.TimedSlot, since
    /// OnOffIconBoost picks by that number.
    /// </summary>
    List<IconBoostTimeControl> listBoostTime = [];

    /// <summary>
    /// Assigned in Create, so it is not to be read before a view has been created.
    /// </summary>
    public static GameplayView instance => current.Value;

    /// <summary>Where short floating notices appear.</summary>
    public SceneObject NotifyPosition => notifyPosition;

    static DataAPIManager Save => DataAPIManager.instance;
    static ConfigManager Config => ConfigManager.Instance;
    static MathScript Amounts => MathScript.instance;

    public override void OnSetup(ViewParam? param)
    {
        base.OnSetup(null);
        InitGame();
    }

    public override void OnShow()
    {
        base.OnShow();
        GameplayManager.Instance.CheckAway();
        GameplayManager.Instance.InitGame();
        SetUpBannerAds(false);
    }

    /// <summary>
    /// Puts the same machine at each mine. Level 0 asks for MachineLvl1, so a template is needed
    /// for one number more than the highest upgrade. What already stands in a slot is left there.
    /// </summary>
    public void CreateMachine()
    {
        foreach (var slot in listMachine) Template.Require("Template/Machine/MachineLvl" + (LevelMachine + 1)).Instantiate(slot);
    }

    /// <summary>
    /// Takes the first child of each slot, so it relies on a slot holding one machine; an empty
    /// slot is skipped.
    /// </summary>
    public void DeleteMachine()
    {
        foreach (var slot in listMachine) slot.Children.FirstOrDefault()?.Destroy();
    }

    public void SwitchMachine()
    {
        // The old machine goes first, because DeleteMachine cannot tell it from a new one in the
        // same slot.
        DeleteMachine();
        CreateMachine();
    }

    /// <summary>The entrance of the mine with that number, or nothing.</summary>
    public SceneObject? SearchMineByID(int id) =>
        listMine.Children.Select(mine => mine.Find("location")).FirstOrDefault(entrance => MineNumberOf(entrance) == id);

    /// <summary>A mine is named by its number.</summary>
    public static int MineNumberOf(SceneObject entrance) => int.Parse(entrance.Parent!.Name, CultureInfo.InvariantCulture);

    public SceneObject GetRecycleBin() => recycleBinRect;

    /// <summary>
    /// Chooses by the name of the button's object, so a renamed object opens nothing and raises no
    /// error.
    /// </summary>
    public void HandleNavigationButtonClick(UiButton button)
    {
        if (button.Owner.Name == "btn_specials") DialogManager.Instance.ShowDialog(DialogIndex.uiSpecials);
        if (button.Owner.Name == "btn_leaderboard") DialogManager.Instance.ShowDialog(DialogIndex.uiLeaderBoard);
    }

    public void ShowSpecialButton()
    {
        btnSpecial.Owner.SetActive(FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.QUEST_ACHIEVEMENT));
        // Tabs that InitGame placed at X 20 slide to 40 in half a second and make room for the
        // button.
        tabs.TweenAnchoredPosition(tabs.Rect.AnchoredPosition with { X = TabsBesideSpecialsX }, TabsSlideSeconds);
    }

    /// <summary>Does nothing: the top bar shows the rank button.</summary>
    public void ShowRankButton() { }

    /// <summary>
    /// Opens the dialog for the saved level without asking whether a reward is due; InitGame looks
    /// at the saved flag first. The level must have a row in the config.
    /// </summary>
    public void CheckClaimReward() => DialogManager.Instance.ShowDialog(
        DialogIndex.uiLevel_Up, new LevelUpDialogParam(Config.LevelConfig.GetValueByLevel(Save.GetLevel())!));

    /// <summary>
    /// The number is cast without a check, so it must be a value of UpgradeDialog.
    /// </summary>
    public void OpenBuyUpgradeDialog(int value) =>
        DialogManager.Instance.ShowDialog(DialogIndex.uiUpgrade_Info, new UpgradeInGameParam { upgradeDialog = (UpgradeDialog)value });

    public void OpenOfferBoost(int boostID) => DialogManager.Instance.ShowDialog(
        DialogIndex.uiOffer, new OfferDialogParam { cfData = Config.BoostConfig.GetBoostInfoByID(boostID)! });

    public void OpenCheat() => DialogManager.Instance.ShowDialog(DialogIndex.uiCheat);

    /// <summary>
    /// Shows one menu and hides the others; an index outside the list hides them all.
    /// </summary>
    public void ChangeMenuButton(int index)
    {
        foreach (var (i, menu) in listMenu.Index()) menu.SetActive(i == index);
    }

    /// <summary>
    /// Clears the saved trees first, then the plants in the pool if there is one, the shelves'
    /// places and the prices on the buy buttons. It does not itself redraw the money or income
    /// text.
    /// </summary>
    public void ResetGame()
    {
        Save.ResetTreeSaveAll();
        PoolPlant.instance?.DeSpawnAll();
        ShelftManager.instance.ResetLocationCheckPlant();
        foreach (var button in buttonBuyTreeList) button.ResetPrice();
    }

    protected override void Create()
    {
        // The lookups below go by object names and depend on each other: panelBuy comes before all
        // that lies inside it.
        current.Value = this;
        listMine = Owner.Find("MultiScene/Top");
        panelBuy = Owner.Find("panel_buy");
        tabs = panelBuy.Find("tabs");
        tabController = tabs.Get<TabController>();
        tabUpgrade = tabs.Find<UiButton>("tab_upgrades");
        panelUpgrade = panelBuy.Find("panel_upgrade");
        // The list of a panel is the owner of the RowLayout found inside it, so another layout
        // placed before it would be taken instead.
        listButton = panelBuy.Find("panel_pot").GetInChildren<RowLayout>().Owner;
        listBonus = panelUpgrade.GetInChildren<RowLayout>().Owner;
        listBoost = panelBuy.Find("panel_boost").GetInChildren<RowLayout>().Owner;
        btnSpecial = panelBuy.Find<UiButton>("btn_specials");
        notifyIcon = btnSpecial.Owner.Find("Notify");
        btnRank = Owner.Find<UiButton>("btn_leaderboard");
        notifyPosition = panelBuy.Find("notifyPosition");
        recycleBinRect = panelBuy.Find("RecycleBin");
        listBoostTime = [.. Owner.Find("profits/BoostTime").Children[0].Children.Select(icon => icon.Get<IconBoostTimeControl>())];

        notifyIcon.SetActive(false);
        btnRank.Owner.SetActive(false);
        btnSpecial.Clicked += () => HandleNavigationButtonClick(btnSpecial);
    }

    protected override void Begin() => PlantNormal.OnDragHandle += IsMove;

    /// <summary>Builds the panels from the save.</summary>
    void InitGame()
    {
        // Must come before NumWorker, whose setter calls the board at once. Inactive objects are
        // searched too, and a scene without any board fails here.
        board = Scenes.FindAll<BoardControl>(includeInactive: true)[0];
        NumWorker = 0;
        maxMoney = Save.GetMaxMoney();
        FillBuyBar();
        UpdateMoney(Save.GetMoney());
        UpdateSunPerSecond(Save.GetSunPerSecond());

        bool hasSpecials = FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.QUEST_ACHIEVEMENT);
        btnSpecial.Owner.SetActive(hasSpecials);
        // Set directly, without the slide of ShowSpecialButton, as the view is only being built.
        tabs.Rect.AnchoredPosition = tabs.Rect.AnchoredPosition with { X = hasSpecials ? TabsBesideSpecialsX : TabsAloneX };
        // No bin until the tutorial is done.
        recycleBinRect.SetActive(TutorialManager.Instance.HasDoneTutorial());

        // The slots must be listed before CreateMachine walks them. They are appended and handlers
        // are added below, so this method counts on running once for each view.
        listMachine.AddRange(listMine.Children.Select(mine => mine.Find("location/MachineLocation")));
        CreateMachine();
        MapsManager.Instance.viewCenter = viewCenter;

        UpdateInfoUpgradeMachineButton();
        UpdateInfoWorker();
        TopBar.instance.OnUpdateShovelHandle += UpgradeButtonAnimHandle;
        // The event reports only later changes, so the arrows are set once by hand.
        UpgradeButtonAnimHandle();

        if (!Save.GetBoolClaimReward()) CheckClaimReward();
        GameplayManager.Instance.OnShowBoostTimeHandle += OnOffIconBoost;
    }
}
