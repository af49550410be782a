/*
 * Fills the step list of the main tutorial and holds what each entry does. RunStep calls the entry
 * at currentTutorialStep, which locks or frees controls, points the hand or lets the mascot speak,
 * and then returns. The step ends when DoNextStep is called, either from outside, by a delay set
 * with Later, or by the step itself. Steps rely on what earlier ones left behind, such as locked
 * buttons or draggable pots.
 */
namespace Garnolt.Game;

// The main tutorial: what each step does when it begins.
public sealed partial class TutorialManager
{
    const float BoxLandingSeconds = 0.8f;
    const float FarewellPauseSeconds = 2;

    // An introduction is spoken with nothing lit, and the tutorial goes on as the mascot leaves.
    const float IntroductionSeconds = 3, IntroductionSpeechSeconds = 2;

    const float WorkerSpeechSeconds = 4, LongSpeechSeconds = 5, FarewellSpeechSeconds = 3;

    /// <summary>
    /// Looked up anew at each read, and null unless the shop is the visible dialog under that
    /// index.
    /// </summary>
    static ShopShovelDialog? Shop => Dialogs.GetVisibleDialogById(DialogIndex.uiShop_Shovel) as ShopShovelDialog;

    /// <summary>The list's order is that of <see cref="TutorialSteps"/>.</summary>
    public void SetUpTutorialCallBack()
    {
        // The spin's tutorial fills this same list, so its entries must go before positions can
        // match TutorialSteps again.
        tutorialStepCB.Clear();
        tutorialStepCB.AddRange(
            () => Introduce("str_Tutorial_1"),
            BuyPot, OpenBox, BuyPot, OpenBox, MergePots, AwaitNewPot,
            SendWorker, WatchWorker, RecallWorker,
            SendGift, OpenBox, MergePots, AwaitNewPot,
            OpenShop, Exchange, CloseShop,
            () => Introduce("str_Tutorial_4"), OpenUpgrades, BuyUpgrade,
            Farewell, () => Garden.DoDoneTutorial());
    }

    /// <summary>
    /// The delay has to run on while Owner is switched off, since its action is what switches Owner
    /// on again.
    /// </summary>
    void Introduce(string speech)
    {
        ClearHints();
        MirrorHand(false);
        Owner.SetActive(false);
        LockView();
        Mascot.ShowAndSpeak(speech, IntroductionSpeechSeconds);
        Later(IntroductionSeconds, () =>
        {
            Owner.SetActive(true);
            DoNextStep(false);
        });
    }

    void BuyPot()
    {
        // Without enough sun the purchase that this step waits for could not be made.
        TutorialResume.SupplySun(DataAPIManager.instance.GetPriceData(1)!.price);
        Garden.SetLockDragAllPlant(true);
        View.FocusButtonCreatePlane(0);
    }

    void OpenBox()
    {
        ClearHints();
        LockView();
        // If the step ends within 0.8 seconds, DoNextStep kills this delay and the box is never
        // pointed at.
        Later(BoxLandingSeconds, Garden.DoGuideOpenBox);
    }

    void MergePots() => StartDrag(ontoPot: true);

    /// <summary>The new-pot dialog ends this step, through the buy card that it adds.</summary>
    void AwaitNewPot()
    {
        ClearHints();
        Garden.SetLockDragAllPlant(true);
        // This advances from inside the DoNextStep that began the step. The outer call then saves
        // the number already advanced, because it reads the field after RunStep.
        if (!Dialogs.IsDialogVisible(DialogIndex.uiNew)) DoNextStep(false);
    }

    void SendWorker()
    {
        StartDrag(ontoPot: false);
        Mascot.ShowAndSpeak("str_Tutorial_2", WorkerSpeechSeconds);
    }

    void WatchWorker()
    {
        LockView();
        Garden.DoGuideTouchMini();
        Mascot.ShowAndSpeak("str_Tutorial_6", WorkerSpeechSeconds);
    }

    void RecallWorker()
    {
        LockView();
        isPointMini = false;
        Garden.DoGuideTouch(0);
        Mascot.ShowAndSpeak("str_Tutorial_7", WorkerSpeechSeconds);
    }

    void SendGift()
    {
        Mascot.Hide();
        Garden.SendGiftBox();
    }

    void OpenShop()
    {
        LockView();
        TopBar.instance.DoGuideOpenExchange();
        Mascot.ShowAndSpeak("str_Tutorial_3", LongSpeechSeconds);
    }

    void Exchange()
    {
        SetLockButtonsOfUI(TopBar.instance.Owner, true);
        Mascot.Hide();
        if (Shop is not { } shop) return;
        // The dialog is already open, so it is set up again only when the sun was raised.
        if (TutorialResume.SupplySun(shop.minSun)) shop.SetupInfo();
        shop.DoGuideExchange();
    }

    void CloseShop()
    {
        MirrorHand(true);
        Shop?.DoGuideFocusClose();
    }

    void OpenUpgrades() => View.DoGuideFocusBonus();

    void BuyUpgrade()
    {
        // The shovels are topped up before the hand points at the upgrade, and only if the balance
        // is below its price.
        TutorialResume.SupplyShovels(TutorialResume.FirstUpgrade.price);
        View.DoGuideBuyBonus();
    }

    void Farewell()
    {
        ClearHints();
        View.recycleBinRect.SetActive(true);
        Later(FarewellPauseSeconds, () =>
        {
            Mascot.ShowAndSpeak("str_Tutorial_5", FarewellSpeechSeconds);
            DoNextStep(false);
        });
    }

    /// <summary>
    /// Undoes the drag lock that BuyPot and AwaitNewPot set; ontoPot is true for a merge and false
    /// for sending a worker.
    /// </summary>
    void StartDrag(bool ontoPot)
    {
        isMerge = ontoPot;
        Garden.SetLockDragAllPlant(false);
        GuideDrag();
    }
}
