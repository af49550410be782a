/*
 * Runs the wheel's panel and takes payment for each turn. Create finds the widgets by name and
 * wires both buttons; Open then fills the cells and the gem price. Each button has one handler,
 * which ignores taps during a turn and settles the price before it calls Spin. The free button
 * serves free turns and ad turns alike, so CheckSpinable relabels it after each turn started from
 * it.
 */
namespace Garnolt.Game;

/// <summary>The prize wheel. A turn is free every half hour, and otherwise costs one of the day's ads, or gems.</summary>
public sealed partial class LuckySpin() : SpecialPanel(FEATURE_ID.LUCKYSPIN)
{
    const int TutorialPrize = 2;

    /// <summary>How far the word "free" moves left when no video icon stands beside it.</summary>
    const float FreeTextShift = 10;

    public SceneObject spinCircle = null!;

    UiButton btnFreeSpin = null!, btnSpinUseDiamond = null!;
    UiText txtCountAds = null!, txtFree = null!;
    UiImage videoImg = null!;
    Vector2 initLocalPosOfFree;
    ParticleSystem spinParticle = null!, spinRewardParticle1 = null!, spinRewardParticle2 = null!;
    SpinRewardUIController[] spinRewardUIController = [];
    bool hasInitSpin;

    static LUCKY_SPIN_CONFIGData[] Prizes => ConfigManager.Instance.LuckySpinConfig.dataArray;
    static int GemPrice => ConfigManager.Instance.GameProperties.GetValueOfProperties(GameProperty.LuckySpinDiamond);
    /// <summary>
    /// A reference into the player's record, so lowering it in SpinForAd changes the record itself
    /// and not a copy.
    /// </summary>
    static ref int AdTurnsLeft => ref LocalStatisticsTracker.Instance.Data.playerData.dialySpinCount;

    public override void Open()
    {
        base.Open();
        InitSpin();
    }

    public void InitSpin()
    {
        if (!hasInitSpin) SumWeights();
        hasInitSpin = true;

        // Filled every time, since the language may have changed.
        foreach (var (cell, prize) in spinRewardUIController.Zip(Prizes)) cell.InitUI(prize);
        btnSpinUseDiamond.Owner.GetInChildren<UiText>().Text = $"{GemPrice}";
        CheckSpinable();
    }

    /// <summary>Shows whether the next turn is free or costs an ad.</summary>
    public void CheckSpinable()
    {
        bool isFree = DailyQuestManager.Instance.CanGetFreeSpin();
        videoImg.Owner.SetActive(!isFree);
        // Reckoned from the position stored in Create, not from the current one, so repeated calls
        // cannot push the word further left.
        txtFree.Owner.LocalPosition = initLocalPosOfFree - new Vector2(isFree ? FreeTextShift : 0, 0);
        txtCountAds.Text = Texts.Get(isFree ? "str_Free_Shot" : "str_WatchAdAndSpinWheel");
    }

    public void WatchAdsAndSpin()
    {
        if (spinning) return;
        if (DailyQuestManager.Instance.CanGetFreeSpin())
        {
            // Paid before the turn, whose prize is written with the payment.
            DailyQuestManager.Instance.SaveLastSpinFree();
            Spin();
            CheckSpinable();
        }
        else if (AdTurnsLeft > 0)
        {
            // No turn is deducted here: SpinForAd does that when it is called back. With no free
            // turn and a count of 0, the tap does nothing.
            Payments.WatchAd(SpinForAd, remindsToFinish: false);
        }
    }

    public void ConsumeDiamondAddSpin()
    {
        // The order of the test matters: while the wheel turns, TryPayGems is not reached and no
        // gems are spent.
        if (!spinning && Payments.TryPayGems(GemPrice)) Spin();
    }

    public void DoGuideSpinWheel()
    {
        SetPredictReweard(TutorialPrize);
        TutorialManager.Instance.SetLockButtonsOfUI(Owner, true);
        // Must follow the lock on the panel's buttons, which would otherwise take in this one too.
        btnFreeSpin.Enabled = true;
        TutorialManager.Instance.FocusUI(btnFreeSpin.Owner, true, true);
    }

    protected override void Create()
    {
        base.Create();
        btnFreeSpin = unlockPanel.Find<UiButton>("btn_free");
        btnSpinUseDiamond = unlockPanel.Find<UiButton>("btn_gem");
        txtCountAds = btnFreeSpin.Owner.Find<UiText>("txtCountAds");
        videoImg = btnFreeSpin.Owner.Find<UiImage>("num/AlignGroup/Image");
        txtFree = btnFreeSpin.Owner.Find<UiText>("num/txtFree");
        initLocalPosOfFree = txtFree.Owner.LocalPosition;
        // InitSpin pairs these with the prizes by position, so their order in the panel decides
        // which prize each cell shows.
        spinRewardUIController = [.. unlockPanel.AllInChildren<SpinRewardUIController>()];

        spinParticle = unlockPanel.Find<ParticleSystem>("spinParticle");
        spinRewardParticle1 = unlockPanel.Find<ParticleSystem>("Spin_1");
        spinRewardParticle2 = unlockPanel.Find<ParticleSystem>("Spin_2");
        // This effect is built to play on activation, so it stays inactive until it is wanted.
        spinParticle.Owner.SetActive(false);

        btnFreeSpin.Clicked += WatchAdsAndSpin;
        btnSpinUseDiamond.Clicked += ConsumeDiamondAddSpin;
    }

    void SpinForAd()
    {
        AdTurnsLeft--;
        Spin();
        CheckSpinable();
    }
}
