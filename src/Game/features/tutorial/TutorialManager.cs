namespace Garnolt.Game;

/// <summary>
/// Runs the main tutorial and that of the lucky spin. It does not watch the player: the code that sees the awaited action calls
/// <see cref="DoNextStep"/>.
/// </summary>
public sealed partial class TutorialManager : Singleton_Template<TutorialManager>
{
    const float StartSeconds = 0.2f;
    const float StartAtSecondMergeSeconds = 1;

    public int currentTutorialStep = int.MaxValue;
    public bool isDoingSpinTuts;

    readonly List<Action> tutorialStepCB = [];
    bool hasStart;

    /// <summary>What the current step has put off; it is dropped when the step ends.</summary>
    Tween? pendingAction;

    public bool IsDoingSpinTuts => isDoingSpinTuts;

    static ref LocalStatisticsTracker.PlayerData Saved => ref LocalStatisticsTracker.Instance.Data.playerData;
    static GameplayManager Garden => GameplayManager.Instance;
    static GameplayView View => GameplayView.instance;
    static MCPopupInstance Mascot => MCPopupInstance.Instance;
    static DialogManager Dialogs => DialogManager.Instance;

    public bool HasDoneTutorial() => Saved.hasDoneTutorial;

    public int GetCurrentStep() => currentTutorialStep;

    /// <summary>Starts the main tutorial, or takes it up where the last run left it.</summary>
    public void StartTutorial()
    {
        SetMaskVisibleOfUI(View.Owner, false);
        Owner.SetActive(true);
        Owner.Position = Vector2.Zero;
        ShowMask(false);

        currentTutorialStep = TutorialResume.StepFor(Saved.tutorialStep);
        LogHandler.Log("Current Tutorial Step:" + currentTutorialStep);
        LockScreens(true);
        Later(currentTutorialStep == TutorialSteps.SecondMerge ? StartAtSecondMergeSeconds : StartSeconds, RunStep);
        hasStart = true;
    }

    /// <summary>Unless forced, this does nothing outside the main tutorial.</summary>
    public void DoNextStep(bool force)
    {
        if (!force && (!hasStart || HasDoneTutorial())) return;

        DropPendingWork();
        currentTutorialStep++;
        RunStep();

        // The statistics are written along with the garden, so a crash leaves the step and its pots as they were together.
        Saved.tutorialStep = currentTutorialStep;
        DataAPIManager.instance.ForceSave();
    }

    public void SetComplete()
    {
        // A tester can ask for this in the middle of the spin's tutorial too.
        if (isDoingSpinTuts) AbandonSpinTutorial();
        DropPendingWork();
        ClearHints();
        SetMaskVisibleOfUI(View.Owner, false);
        LockScreens(false);
        Saved.hasDoneTutorial = true;
        Owner.SetActive(false);
        LocalStatisticsTracker.Instance.Save();

        OstrelLeaderBoardServices.Instance.SubmitOwnScore((success, _) =>
        {
            if (success) LogHandler.Log("Init score done!!");
        });
        PushNotificationManager.Instance.initNotification();
        PushNotificationManager.Instance.scheduleNotification();
    }

    /// <summary>Locks or frees all that can be pressed on a screen: buttons, sliders and text fields.</summary>
    public void SetLockButtonsOfUI(SceneObject uiRoot, bool isLock)
    {
        foreach (var control in uiRoot.SelfAndDescendants().SelectMany(node => node.Components).ToList())
        {
            // These two go on drawing their value, which they would not if they were disabled.
            if (control is UiSlider or UiTextField) control.Owner.GetOrAdd<CanvasGroup>().Interactable = !isLock;
            else if (control is UiButton) control.Enabled = !isLock;
        }
    }

    /// <summary>A list keeps its mask, or its cards would spill out of the column in a wide window.</summary>
    public void SetMaskVisibleOfUI(SceneObject uiRoot, bool isVisible)
    {
        foreach (var mask in uiRoot.AllInChildren<ClipMask>()) mask.Enabled = isVisible || mask.Owner.TryGet<ScrollView>() is not null;
    }

    protected override void Create()
    {
        SetUpTutorialCallBack();
        FindHints();
        ClearHints();
        Owner.KeepAcrossScenes();
    }

    protected override void Tick()
    {
        if (isHandDrang) KeepDragHint();
        if (isDoingSpinTuts && IsSpinOutOfReach()) AbandonSpinTutorial();
    }

    void RunStep() => tutorialStepCB.ElementAtOrDefault(currentTutorialStep)?.Invoke();

    void Later(float seconds, Action action) => pendingAction = Owner.After(seconds, action);

    void DropPendingWork()
    {
        pendingAction?.Kill();
        focusTween?.Kill();
    }

    void LockView() => SetLockButtonsOfUI(View.Owner, true);

    void LockScreens(bool isLock)
    {
        SetLockButtonsOfUI(TopBar.instance.Owner, isLock);
        SetLockButtonsOfUI(View.Owner, isLock);
        Garden.SetLockDragAllPlant(isLock);
    }
}
