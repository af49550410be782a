namespace Garnolt.Game;

/// <summary>Begins VIP status, ends it when its period is over and offers its daily gift.</summary>
public sealed class VipWatcherManager : Singleton_Template<VipWatcherManager>
{
    const int NoVipType = -1;
    const float EndNoticeSeconds = 5;

    static readonly TimeSpan giftInterval = TimeSpan.FromDays(1);

    bool isActive;

    public static bool IsVip => Player.isVipUser;

    /// <summary>What remains of the period that was bought; null if it never ends.</summary>
    public static TimeSpan? Remaining => PeriodOf((VIP_TYPE)Player.vipType) - (Clock.UtcNow - Player.bougthVipTime);

    static ref LocalStatisticsTracker.PlayerData Player => ref LocalStatisticsTracker.Instance.Data.playerData;

    /// <summary>Switches the expiry watch on or off.</summary>
    public void SetActive(bool isActive) => this.isActive = isActive;

    public void Grant(VIP_TYPE type)
    {
        Player.isVipUser = true;
        Player.hasBoughtVIP = true;
        Player.vipType = (int)type;
        Player.bougthVipTime = Clock.UtcNow;

        // Writes the statistics too, so the status and the gems that paid for it are stored together.
        DataAPIManager.instance.ForceSave();
        ApplyStatus();
        GameplayManager.Instance.VipOnOffHandle();
    }

    /// <summary>Offers the daily gift if it is due.</summary>
    public void CheckVipReward()
    {
        // After the clock was set back the wait is a day, not until the clock has caught up.
        if (Player.claimVipTime > Clock.UtcNow) Player.claimVipTime = Clock.UtcNow;
        if (Clock.UtcNow - Player.claimVipTime <= giftInterval) return;
        var gift = new ConfirmPopupParam("str_VIP_REWARD", "str_VIP_REWARD_DETAIL", isVip: true);
        DialogManager.Instance.ShowDialog(DialogIndex.uiConfirm, gift);
    }

    protected override void Tick()
    {
        if (isActive && IsVip && Remaining <= TimeSpan.Zero) End();
    }

    static TimeSpan? PeriodOf(VIP_TYPE type) => type switch
    {
        VIP_TYPE.Subscription => TimeSpan.FromDays(1),
        VIP_TYPE.OneMonth => TimeSpan.FromDays(30),
        VIP_TYPE.OneYear => TimeSpan.FromDays(365),
        _ => null,
    };

    static void ApplyStatus()
    {
        MapsManager.Instance.currentShelft.CheckLockLocation();
        GameplayManager.Instance.UpdateBonusValue();
        OstrelLeaderBoardServices.Instance.UploadSavedProfile();
    }

    void End()
    {
        Player.isVipUser = false;
        Player.vipType = NoVipType;
        DataAPIManager.instance.ForceSave();
        UINotify.Instance.Show(null, "VIP Profit Has Stop!!", null, 0, EndNoticeSeconds);
        isActive = false;
        ApplyStatus();
    }
}
