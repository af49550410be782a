using static System.FormattableString;

namespace Garnolt.Game;

/// <summary>A main VIP benefit, shown as a tile with its amount.</summary>
public sealed class VipBigProfitViewController() : VipProfitView("txtDecsription")
{
    public override void InitUI(VIP_CONFIGData data)
    {
        base.InitUI(data);
        string unit = data.reward_type == Reward_Type.SET_PERCENT ? "%" : "";
        Owner.Find<UiText>("lblAmount").Text = Invariant($"+ {data.total_amount}{unit}");
    }
}
