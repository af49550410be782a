namespace Garnolt.Game;

/// <summary>Shows a new player level and grants its rewards. Until they are claimed it opens again at every start.</summary>
public sealed class LevelUpDialog : BaseDialog
{
    /// <summary>From this level on the rewards need a network, and the maps check their slots after the claim.</summary>
    const int FirstOnlineLevel = 11;

    static readonly RunLocal<OpenLevelUpHandle?> onOpen = new();
    static readonly RunLocal<CloseLevelUpHandle?> onClose = new();

    SceneObject scvRewardContent = null!, lblInternetRequired = null!, fxGlowGO = null!;
    UiText lblLevel = null!;
    UiButton btnClaim = null!;
    LevelUpDialogParam dialogParam = null!;
    Template rewardItem = null!;
    List<FEATURE_ID> listFeatureID = [];

    public static ref OpenLevelUpHandle? OnOpenLevelUpHandle => ref onOpen.Value;
    public static ref CloseLevelUpHandle? OnCloseLevelUpHandle => ref onClose.Value;

    static GameplayManager Garden => GameplayManager.Instance;

    int Level => dialogParam.data.level;

    IEnumerable<(ITEM_ID Item, string Amount)> Rewards => dialogParam.data.GetRewards();

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(null);
        DataAPIManager.instance.SaveBoolClaimReward(false);
        fxGlowGO.SetActive(true);
        OnOpenLevelUpHandle?.Invoke();
        Garden.StopRandomBox();

        dialogParam = (LevelUpDialogParam)param!;
        lblInternetRequired.SetActive(AreRewardsWithheld());
        listFeatureID = [];
        rewardItem = SimpleResourcesManager.Instance.GetTemplate("lvlUpRewardItem")!;
        lblLevel.Text = $"{Level}";
        ShowTiles();
    }

    public void OnClaim()
    {
        // The rewards and the flag reach the disk in one write, so no way of leaving can lose or repeat them. A boost among the
        // rewards would else write them before the flag.
        DataAPIManager.instance.InOneWrite(() =>
        {
            GrantRewards();
            DataAPIManager.instance.SaveBoolClaimReward(true);
        });

        listFeatureID = CheckNewUnlock();
        if (listFeatureID.Count > 0) UnlockAnimManager.Instance.SetUp(listFeatureID);
        fxGlowGO.SetActive(false);
        int level = Level;
        DialogManager.Instance.HideDialog(this, callBack: () => ResumePlay(level));
    }

    public List<FEATURE_ID> CheckNewUnlock() => [.. FeatureUnlockManager.Instance.GetFeaturesUnlock(Level).Select(row => row.feature_id)];

    protected override void Create()
    {
        base.Create();
        CanHideOnBackButton = false;
        lblLevel = Owner.Find<UiText>("reward/icon/lblLevel");
        scvRewardContent = Owner.Find("reward/unlock/scvLevelUpReward").Children[0].Children[0];
        lblInternetRequired = Owner.Find("lblInternetRequired");
        fxGlowGO = Owner.Find("reward/icon/Image/glowFx");
        fxGlowGO.SetActive(false);
        btnClaim = Owner.Find<UiButton>("btn_claim");
        btnClaim.Clicked += OnClaim;
    }

    static void ResumePlay(int level)
    {
        GameplayView.instance.CheckShouldShowInter();
        GameplayView.instance.CheckShouldShowBannerLevelUp();
        TrackingManager.Instance.sendTrackingLevelUp(level);
        if (level >= FirstOnlineLevel) OnCloseLevelUpHandle?.Invoke();
        Garden.BeginRandomBox();
    }

    bool AreRewardsWithheld()
    {
        bool isOnline = false;
        InternetConntectionWatcher.Instance.CheckInternetImmediately(hasInternet => isOnline = hasInternet);
        return Level >= FirstOnlineLevel && !isOnline && !LocalStatisticsTracker.Instance.Data.playerData.isRemoveAds;
    }

    void GrantRewards()
    {
        bool areWithheld = AreRewardsWithheld();
        foreach (var (item, amount) in Rewards)
        {
            // Nothing else opens a map, so a withheld one would leave the garden too small for good.
            if (!areWithheld || item == ITEM_ID.POT_SPACE) Garden.GetReward(item, amount);
        }
    }

    void ShowTiles()
    {
        foreach (var tile in scvRewardContent.Children) tile.SetActive(false);
        foreach (var (i, (item, amount)) in Rewards.Index())
        {
            var tile = scvRewardContent.Children.ElementAtOrDefault(i) ?? rewardItem.Instantiate(scvRewardContent);
            tile.SetActive(true);
            string shown = item == ITEM_ID.SUN_TIME ? MathScript.instance.Product(Garden.moneyPerSec, amount) : amount;
            tile.Get<RewardItems>().SetUp(item, shown);
        }
    }
}
