namespace Garnolt.Game;

/// <summary>A card that sells one kind of VIP status for gems.</summary>
public sealed class VipPlan(VIP_TYPE type, int gemPrice) : Component
{
    public void Buy()
    {
        if (VipWatcherManager.IsVip) return;
        if (Payments.TryPayGems(gemPrice)) VipWatcherManager.Instance.Grant(type);
    }
}
