/*
 * Runs a dialog of four tabs, each paired by index with a panel. Create collects tabs, badges and
 * panels, OnSetup picks the first tab, and OnBeginShowAnimation opens it; later presses go through
 * Tab_onTabSelected, which opens a panel or shows its locked face. Tick refreshes the badges while
 * the dialog is visible. A turning wheel governs how the dialog is left: closing is refused, while
 * hiding, pausing and quitting finish the turn so that its prize is paid.
 */
namespace Garnolt.Game;

/// <summary>Gathers quests, the lucky spin, time collection and VIP on four tabs.</summary>
public sealed class SpecialDialog : BaseDialog
{
    /// <summary>
    /// SpecialsTemplates picks its pages by these numbers too, so a new order has to be carried
    /// into its arrays and into panels.
    /// </summary>
    public const int QuestTab = 0, SpinTab = 1, TimeTab = 2, VipTab = 3;

    const int SpinBadgeLevel = 5;

    TabController tabController = null!;
    TabGroup[] tabGroups = [];
    PanelVipController panelVip = null!;
    LuckySpin panelSpin = null!;
    PanelQuestController panelQuest = null!;
    TimeTabControl panelTime = null!;
    UiButton btnClose = null!;
    SceneObject questNotify = null!, spinNotify = null!, timeMoneyNotify = null!, vipNotify = null!;
    int currentFocusTabIndex;
    bool listensToVip;

    /// <summary>The panels in the order of their tabs.</summary>
    SpecialPanel[] panels = [];

    static DataAPIManager Save => DataAPIManager.instance;
    static TutorialManager Tutorial => TutorialManager.Instance;

    public override void OnSetup(DialogParam? param)
    {
        // The flag keeps this to one subscription however often OnSetup runs; a second would
        // refresh the VIP panel twice per event.
        if (!listensToVip) GameplayManager.Instance.OnVipHandle += ChangeVipPanel;
        listensToVip = true;
        base.OnSetup(param);
        // Without a param the quest tab opens; a param of another type fails at the cast.
        currentFocusTabIndex = ((SpeicalDialogParam?)param)?.FocusTabIndex ?? QuestTab;
        panelTime.InitTime();
    }

    public override void OnBeginShowAnimation()
    {
        base.OnBeginShowAnimation();
        tabController.SwitchTab(currentFocusTabIndex);
        panels[currentFocusTabIndex].Open();
        CheckFeatureUnlock();
        if (!Tutorial.IsDoingSpinTuts) return;
        // The lock comes before the step, since a focus enables its button again and a later lock
        // would undo that.
        Tutorial.SetLockButtonsOfUI(Owner, true);
        Tutorial.DoNextStep(true);
    }

    public override void OnBeginHideAnimation()
    {
        base.OnBeginHideAnimation();
        panelSpin.FinishTurn();
    }

    public override void OnClose()
    {
        // LockCloseButton only disables the button, so this check also holds back other callers
        // until the prize is paid.
        if (panelSpin.Spinning) return;
        base.OnClose();
        GameplayView.instance.SetNotifyEnable(false);
    }

    public void Tab_onTabSelected(TabGroup tab)
    {
        int index = Array.IndexOf(tabGroups, tab);
        // A locked tab returns before the first-visit marks are cleared, so pressing it does not
        // put out its badge.
        if (!panels[index].IsAvailable)
        {
            panels[index].Lock();
            return;
        }

        panels[index].Open();
        if (index == TimeTab) Save.SaveIsFirstTime(false);
        if (index == VipTab) Save.SaveIsFirstVip(false);
        if (index == SpinTab && SpinTutorialSteps.IsAt(SpinTutorialSteps.OpenSpinTab)) Tutorial.DoNextStep(true);
    }

    /// <summary>Greys the tabs of locked features. They can still be pressed.</summary>
    public void CheckFeatureUnlock()
    {
        foreach (var (tab, panel) in tabGroups.Zip(panels))
        {
            tab.Owner.Get<UiImage>().SetGrey(!panel.IsAvailable);
            tab.Owner.Find<UiImage>("Image").SetGrey(!panel.IsAvailable);
        }
    }

    public void ChangeVipPanel() => panelVip.ShowFace();

    public void LockCloseButton(bool isLock) => btnClose.Enabled = !isLock;

    public void DoGuideFocusLuckySpinTab()
    {
        // The focus enables the tab's button again once the hand is on it.
        Tutorial.SetLockButtonsOfUI(Owner, true);
        Tutorial.FocusUI(tabGroups[SpinTab].Owner, true, false);
    }

    public void DoGuideSpinWheel() => panelSpin.DoGuideSpinWheel();

    protected override void Create()
    {
        base.Create();
        tabController = Owner.GetInChildren<TabController>();
        // A tab's position here becomes its index into panels, so the hierarchy must yield the
        // tabs in the order of the constants.
        tabGroups = [.. Owner.AllInChildren<TabGroup>()];
        foreach (var tab in tabGroups) tab.onTabSelected += Tab_onTabSelected;

        questNotify = Owner.Find("tab_quest/notify");
        spinNotify = Owner.Find("tab_spin/notify");
        timeMoneyNotify = Owner.Find("tab_time/notify");
        // The template spells this tab tap_vip as well; the two strings have to match.
        vipNotify = Owner.Find("tap_vip/notify");
        questNotify.SetActive(false);

        panelQuest = Owner.GetInChildren<PanelQuestController>();
        panelSpin = Owner.GetInChildren<LuckySpin>();
        panelTime = Owner.GetInChildren<TimeTabControl>();
        panelVip = Owner.GetInChildren<PanelVipController>();
        panels = [panelQuest, panelSpin, panelTime, panelVip];

        btnClose = Owner.Find<UiButton>("btn_cancel");
        btnClose.Clicked += OnClose;
    }

    protected override void Tick()
    {
        if (!DialogManager.Instance.IsDialogVisible(dialogIndex)) return;
        var quests = DailyQuestManager.Instance;
        questNotify.SetActive(quests.HasCompleteQuests() || AchievementActionManager.Instance.HasCompleteAchivement());
        // Below level 5 the clock is not asked at all. CanGetFreeSpin can also write: it restarts
        // the wait when the clock was set back.
        spinNotify.SetActive(Save.GetLevel() >= SpinBadgeLevel && quests.CanGetFreeSpin());
        timeMoneyNotify.SetActive(Save.GetIsFirstTime());
        vipNotify.SetActive(Save.GetIsFirstVip());
    }

    // The wheel may be turning behind another tab, where its own panel hears of neither.
    protected override void OnPause(bool pause)
    {
        if (pause) panelSpin.FinishTurn();
    }

    protected override void OnQuit()
    {
        // With no turn under way there is no prize to hand over here. Otherwise the turn is
        // finished first, so that the save that follows includes its prize.
        if (!panelSpin.Spinning) return;
        panelSpin.FinishTurn();
        GameplayManager.Instance.SaveForQuit();
    }
}
