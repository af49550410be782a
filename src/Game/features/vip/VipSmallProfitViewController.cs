namespace Garnolt.Game;

/// <summary>A lesser VIP benefit, shown as a line of text.</summary>
public sealed class VipSmallProfitViewController() : VipProfitView("txtDescription");
