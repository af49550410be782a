namespace Garnolt.Game;

/// <summary>A card that sells one kind of VIP status for gems.</summary>
public sealed class VipPlan(VIP_TYPE type, int gemPrice) : Component
{
    public void Buy()
    {
        if (!LocalStatisticsTracker.Instance.Data.playerData.isVipUser && Payment.TrySpendGems(gemPrice)) VipWatcherManager.Instance.Grant(type);
    }
}
