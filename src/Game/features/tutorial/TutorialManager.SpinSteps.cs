/*
 * Runs the lucky spin's tutorial on the step list, counter and delay that the main tutorial also
 * uses, so the two can't run at once. StartLuckySpinTutorial swaps the list and runs the first
 * step; forced DoNextStep calls lead on to PraiseSpin. Meanwhile Tick asks IsSpinOutOfReach and
 * abandons the tutorial if it can't be finished. Both ways out pass through EndSpinTutorial, which
 * frees the controls.
 */
namespace Garnolt.Game;

// The lucky spin's tutorial. It is not taken up again after a restart.
public sealed partial class TutorialManager
{
    const float LingerSeconds = 6;

    static SpecialDialog? Specials => Dialogs.GetVisibleDialogById(DialogIndex.uiSpecials) as SpecialDialog;

    public void StartLuckySpinTutorial()
    {
        // The cheats can unlock the spin early, and the main tutorial must keep its steps.
        if (!HasDoneTutorial()) return;

        // A delay left by an earlier run could otherwise switch Owner off in the middle of this
        // one.
        DropPendingWork();
        isDoingSpinTuts = true;
        SetUpLuckSpinTutorialCallBack();
        RunStep();
    }

    /// <summary>The list's order is that of <see cref="SpinTutorialSteps"/>.</summary>
    public void SetUpLuckSpinTutorialCallBack()
    {
        currentTutorialStep = SpinTutorialSteps.Welcome;
        Garden.isTutSpin = true;
        tutorialStepCB.Clear();
        tutorialStepCB.AddRange(IntroduceSpin, OpenSpecials, OpenSpinTab, Spin, PraiseSpin);
    }

    void IntroduceSpin()
    {
        ClearHints();
        LockScreens(true);
        Mascot.ShowAndSpeak("str_Tutorial_Spin_1", IntroductionSpeechSeconds);
        Later(IntroductionSeconds, () =>
        {
            Owner.SetActive(true);
            ShowMask(true);
            // Forced, because the main tutorial is done by now and an unforced call would return
            // at once.
            DoNextStep(true);
        });
    }

    void OpenSpecials()
    {
        Owner.SetActive(true);
        if (Specials is null) View.FocusButtonSpecial(0);
        else DoNextStep(true);
    }

    void OpenSpinTab()
    {
        ClearHints();
        Specials?.DoGuideFocusLuckySpinTab();
    }

    void Spin()
    {
        ClearHints();
        Mascot.ShowAndSpeak("str_Tutorial_Spin_2", IntroductionSpeechSeconds);
        // The dialog is looked up when the delay ends, so one closed in the meantime is simply
        // passed over.
        Later(IntroductionSeconds, () => Specials?.DoGuideSpinWheel());
    }

    void PraiseSpin()
    {
        EndSpinTutorial();
        Mascot.ShowAndSpeak("str_Tutorial_Spin_3", LongSpeechSeconds);
    }

    /// <summary>Never asked while the wheel turns, because the tutorial's object is switched off then.</summary>
    bool IsSpinOutOfReach()
    {
        // A free spin needs no connection, but a counted one does: with no free spin, a count of 2
        // and no internet, hasSpin is false.
        bool hasSpin = DailyQuestManager.Instance.CanGetFreeSpin()
            || Saved.dialySpinCount > 0 && InternetConntectionWatcher.Instance.HasInternet;
        // Up to OpenSpecials the button is enough to get there; after that the dialog itself must
        // be open.
        bool hasWay = currentTutorialStep <= SpinTutorialSteps.OpenSpecials ? View.btnSpecial.Owner.IsActive : Specials is not null;
        return !hasSpin || !hasWay;
    }

    void AbandonSpinTutorial()
    {
        // Must come before EndSpinTutorial, whose own delay would otherwise be killed here.
        DropPendingWork();
        currentTutorialStep = SpinTutorialSteps.Done;
        EndSpinTutorial();
    }

    void EndSpinTutorial()
    {
        isDoingSpinTuts = false;
        Garden.isTutSpin = false;
        ClearHints();
        LockScreens(false);
        // Hidden dialogs are included, or they would reopen with their buttons still locked.
        foreach (var dialog in Scenes.FindAll<SpecialDialog>(includeInactive: true)) SetLockButtonsOfUI(dialog.Owner, false);
        // Six seconds outlast the closing speech of five.
        Later(LingerSeconds, () => Owner.SetActive(false));
    }
}
