namespace Garnolt.Game;

/// <summary>The benefit tiles of the VIP panel. The benefits themselves do not read it.</summary>
public sealed class VIP_CONFIG : ConfigTable<VIP_CONFIGData>
{
    public VIP_CONFIGData[] getAllBigProfitReward() => FindAll(row => row.vip_profit == Vip_Profit.Big);

    public VIP_CONFIGData[] getAllSmallProfitReward() => FindAll(row => row.vip_profit == Vip_Profit.Small);
}
