/*
 * Switches the VIP tab between a face that sells plans and one that shows the plan held, as
 * VipWatcherManager.IsVip tells. Each face builds its benefit tiles when first shown and keeps
 * them. The plan's icon and time left are set anew whenever the bought face is shown through
 * ShowFace, so call that after the status changes.
 */
namespace Garnolt.Game;

/// <summary>The VIP tab. It lists the benefits, beside the plans on sale or the status that the player holds.</summary>
public sealed class PanelVipController() : SpecialPanel(FEATURE_ID.VIP)
{
    /// <summary>From this many hours on, the time left is told in days.</summary>
    const int HoursToldInDays = 48;

    public SceneObject boughtPanel = null!;

    SceneObject panelBigProfit = null!, scvVipSmallProfit = null!;
    SceneObject panelBigProfitBought = null!, scvVipSmallProfitBought = null!;
    Template VipBigProfitView = null!, VipSmallProfitView = null!;
    bool hasInitUI, hasInitUIBought;

    static LocalStatisticsTracker.PlayerData Player => LocalStatisticsTracker.Instance.Data.playerData;

    public override void Open()
    {
        lockPanel.SetActive(false);
        ShowFace();
    }

    public override void Lock()
    {
        base.Lock();
        // This face is the class's own addition, so it is hidden here beside what the base does.
        boughtPanel.SetActive(false);
    }

    /// <summary>Shows the face that matches the player's status.</summary>
    public void ShowFace()
    {
        unlockPanel.SetActive(!VipWatcherManager.IsVip);
        boughtPanel.SetActive(VipWatcherManager.IsVip);
        if (VipWatcherManager.IsVip) InitBoughtUI();
        else InitUI();
    }

    public void InitUI()
    {
        // The tiles are added to the container, so building them twice would list each benefit
        // twice.
        if (!hasInitUI) BuildTiles(panelBigProfit, scvVipSmallProfit);
        hasInitUI = true;
    }

    public void InitBoughtUI()
    {
        if (!hasInitUIBought) BuildTiles(panelBigProfitBought, scvVipSmallProfitBought);
        hasInitUIBought = true;

        // A saved number that is no VIP_TYPE falls back to Forever, so the icon's name is built
        // from a defined plan.
        var plan = Enum.IsDefined((VIP_TYPE)Player.vipType) ? (VIP_TYPE)Player.vipType : VIP_TYPE.Forever;
        boughtPanel.Find<UiImage>("iconPlan").Sprite = SimpleResourcesManager.Instance.GetSprite($"icon_vip_{(int)plan}");
        // No remaining time means forever. Both units round up: 49 hours gives 3 days, 47.5 hours
        // gives 48 hours, and 10 minutes gives 1 hour. The floor of 1 also covers zero or less.
        boughtPanel.Find<UiText>("lblTimeLeft").Text = VipWatcherManager.Remaining switch
        {
            null => Texts.Get("str_VIP_Left_Forever"),
            { TotalHours: >= HoursToldInDays } left => Texts.Format("str_VIP_Left_Days", Math.Ceiling(left.TotalDays)),
            { } left => Texts.Format("str_VIP_Left_Hours", Math.Max(1, Math.Ceiling(left.TotalHours))),
        };
    }

    protected override void Create()
    {
        base.Create();
        boughtPanel = Owner.Find("bought");
        (panelBigProfit, scvVipSmallProfit) = Containers(unlockPanel);
        (panelBigProfitBought, scvVipSmallProfitBought) = Containers(boughtPanel);
        VipBigProfitView = Template.Require("Dialog/DialogItem/VipBigProfitView");
        VipSmallProfitView = Template.Require("Dialog/DialogItem/VipSmallProfitView");
    }

    static (SceneObject Big, SceneObject Small) Containers(SceneObject face) =>
        (face.Find("panelBigProfit"), face.Find<ScrollView>("scvVipSmallProfit").Content);

    /// <summary>
    /// Serves both faces, so a row added to the configuration appears on each once its tiles are
    /// built.
    /// </summary>
    void BuildTiles(SceneObject big, SceneObject small)
    {
        var benefits = ConfigManager.Instance.VipConfig;
        foreach (var row in benefits.getAllBigProfitReward()) VipBigProfitView.Instantiate(big).Get<VipProfitView>().InitUI(row);
        foreach (var row in benefits.getAllSmallProfitReward()) VipSmallProfitView.Instantiate(small).Get<VipProfitView>().InitUI(row);
    }
}
