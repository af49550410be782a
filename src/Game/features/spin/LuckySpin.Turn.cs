namespace Garnolt.Game;

// One turn of the wheel: the draw, the motion and the prize.
public sealed partial class LuckySpin
{
    const int FullCircle = 360;
    const int Laps = 8;
    const float DegreesPerSecond = 1000;
    const float SecondBurstDelay = 0.2f;
    const float TutorialPause = 1;

    int totalPrize;
    int[] RatioPrizeList = [];
    int[] RatioPrizeSum = [];
    bool spinning;
    bool hasSetPredictReward;
    int predictRewardIndex = -1;
    Tween? turn;

    public bool Spinning => spinning;

    /// <summary>Forces the prize of the next turn.</summary>
    public void SetPredictReweard(int rewardIndex)
    {
        hasSetPredictReward = true;
        predictRewardIndex = rewardIndex;
    }

    public void Spin()
    {
        if (spinning) return;
        if (TutorialManager.Instance.IsDoingSpinTuts) TutorialManager.Instance.Owner.SetActive(false);
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.spinStart, true, false);
        spinParticle.Owner.SetActive(true);

        int prize = hasSetPredictReward ? predictRewardIndex : PrizeOfDraw(RatioPrizeSum, UtilityHandler.GetARandomNumber());
        hasSetPredictReward = false;
        spinning = true;
        var dialog = DialogManager.Instance.GetVisibleDialogById(DialogIndex.uiSpecials) as SpecialDialog;

        // The turn only shows what is won: the payment, made just before, and the prize are written together, and so is what an
        // earlier turn still owed, whose handing over would else write the payment without the prize.
        DataAPIManager.instance.InOneWrite(() =>
        {
            OwedSpinPrize.HandOver();
            OwedSpinPrize.Owe(Prizes[prize].item_id, $"{Prizes[prize].amount}");
            DailyQuestManager.Instance.TriggerAction(Quest_Action.SPIN_LUCKY_WHEEL);
        });

        float from = spinCircle.LocalRotation, to = TargetAngle(prize, totalPrize) - FullCircle;
        turn = Tween.Value(Owner, from, to, (to - from) / DegreesPerSecond, angle => spinCircle.LocalRotation = angle % FullCircle)
            .Eased(Ease.InOutSine)
            .OnComplete(() => EndTurn(prize, dialog));
        dialog?.LockCloseButton(true);

        // Without the dialog nobody watches the wheel, and nothing would finish its turn at a quit.
        if (dialog is null) FinishTurn();
    }

    /// <summary>Stops a turning wheel on its prize at once, so that a player who leaves does not lose it.</summary>
    public void FinishTurn()
    {
        if (spinning) turn?.Complete();
    }

    public void ClaimSpinReward(int prizeIndex)
    {
        spinRewardParticle1.Play();
        Owner.After(SecondBurstDelay, spinRewardParticle2.Play);
        spinRewardUIController[prizeIndex].Cheer();
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.spinReward, true, false);

        var prize = Prizes[prizeIndex];
        var (item, amount) = OwedSpinPrize.Take() ?? (prize.item_id, $"{prize.amount}");
        GameplayManager.Instance.GetReward(item, amount);
        if (prize.item_id == ITEM_ID.GOLDEN_BOX) FlyBoxes(prize);
        if (TutorialManager.Instance.IsDoingSpinTuts) Owner.After(TutorialPause, () => TutorialManager.Instance.DoNextStep(true));
    }

    /// <summary>The cell that a random number, of either sign, falls on, given the running sums of the cells' weights.</summary>
    internal static int PrizeOfDraw(int[] runningSums, int draw)
    {
        int total = runningSums[^1];
        int remainder = (draw % total + total) % total;
        return Array.FindIndex(runningSums, sum => sum > remainder);
    }

    static int TargetAngle(int prize, int cells) => FullCircle * (prize - cells + 1) / cells - FullCircle / cells + Laps * FullCircle;

    static void FlyBoxes(LUCKY_SPIN_CONFIGData prize) => BundleRewardMovement.Instance.DoAnimRewardMovement(
        SimpleResourcesManager.Instance.GetSprite(prize.icon), Vector2.Zero, prize.amount, TopBar.instance.starImg, 0.5f, 0.5f, 0.2f,
        new BounceAnim(), new MoveSplineAndFade(0.5f, 0.5f), new ZoomBounceAnim(new Vector2(0.7f), 1, 0.5f), null);

    void SumWeights()
    {
        totalPrize = Prizes.Length;
        RatioPrizeList = [.. Prizes.Select(prize => prize.ratio)];
        int sum = 0;
        RatioPrizeSum = [.. RatioPrizeList.Select(ratio => sum += ratio)];
    }

    void EndTurn(int prize, SpecialDialog? dialog)
    {
        spinParticle.Stop();
        spinParticle.Owner.SetActive(false);
        spinning = false;
        ClaimSpinReward(prize);
        dialog?.LockCloseButton(false);

        // The payment may have been written while the wheel turned.
        DataAPIManager.instance.ForceSave();
    }
}
