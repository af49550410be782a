/*
 * Builds the scene objects of the VIP tab. Panel shows a locked face with the benefits and four
 * plans for sale, and holds a hidden page for a player who has bought one. The benefit row and
 * scroller start empty, to take tiles made by the two methods that carry template paths.
 * Controllers find their parts by object name, so the names given here must match the strings they
 * look up.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The VIP tab, its benefit tiles and the plans that it sells.</summary>
static class VipTemplates
{
    const float Width = SpecialsTemplates.PageWidth;
    const float SmallRowHeight = 56;

    /// <summary>
    /// Benefits is called once for each page, so two sets of objects bear the same names. Forever
    /// has no period in VipWatcherManager, so that status never runs out.
    /// </summary>
    public static SceneObject Panel() => SpecialsTemplates.Panel("panelVip",
            SpecialsTemplates.LockedFace("icon_vip", "str_VIP_Title", "str_VIP_Teaser"),
            Benefits(),
            Skin.Heading("lblChoose", "str_VIP_Choose").At(0, -160),
            Row("plans", 6,
                Plan(VIP_TYPE.Subscription, gemPrice: 30),
                Plan(VIP_TYPE.OneMonth, gemPrice: 450),
                Plan(VIP_TYPE.OneYear, gemPrice: 3000),
                Plan(VIP_TYPE.Forever, gemPrice: 6000)).At(0, -290))
        .Holding(Page("bought", Benefits(), Membership().At(0, -270)).Hidden())
        .With<PanelVipController>();

    /// <summary>
    /// VipBigProfitViewController looks up txtDecsription with this same spelling; changing only
    /// one side breaks the lookup.
    /// </summary>
    [Template("Dialog/DialogItem/VipBigProfitView")]
    static SceneObject BigBenefit() => Box("VipBigProfitView", 184, 200,
            Picture("bg", "card_gold").Stretched(),
            Picture("iconItem").Scaled(0.76f).At(0, 52).Swaying(),
            Skin.Icon("iconStar", "icon_star", 34).At(-66, 74).Pulsing(1.15f),
            Skin.Sum("lblAmount", fontSize: 36).Width(164).At(0, -8),
            Skin.Tile("bgDecsr", 164, 54).At(0, -60),
            Skin.Caption("txtDecsription", fontSize: 21).Wrapped(152, 48).At(0, -60))
        .With<VipBigProfitViewController>();

    [Template("Dialog/DialogItem/VipSmallProfitView")]
    static SceneObject SmallBenefit() => Skin.Panel("VipSmallProfitView", "row_green", Width, SmallRowHeight,
            Picture("iconItem").Scaled(0.46f).At(-246, 2),
            Skin.Heading("txtDescription", fontSize: 23).Width(480).Aligned(TextAlign.Left).At(26, 2))
        .With<VipSmallProfitViewController>();

    /// <summary>
    /// The scroller is two rows and a gap high: 2 * 56 + 2 = 114.
    /// </summary>
    static SceneObject Benefits() => Page("benefits",
        Picture("header", "header_vip").At(0, 296),
        Skin.Twinkles("twinkles", 520, 170).At(0, 296),
        Row("panelBigProfit", 8).At(0, 88),
        Scroller("scvVipSmallProfit", Width, 2 * SmallRowHeight + 2, Axis.Vertical, Column("Content", 2)).At(0, -76));

    /// <summary>
    /// One gemPrice feeds both the label and VipPlan, so the price shown is the price charged. The
    /// number of the type picks the crown and varies its bobbing (a value of 2 gives 1.8 + 0.2 * 2
    /// = 2.2). Its name forms the text key, so renaming an enum member changes the key too.
    /// </summary>
    static SceneObject Plan(VIP_TYPE type, int gemPrice) => Skin.Tile($"plan_{type}", 137, 208,
            Skin.Glow("glow", 130).At(0, 50),
            Skin.Icon("iconCrown", $"icon_vip_{(int)type}", 96).At(0, 48).Bobbing(4, 1.8f + 0.2f * (int)type),
            Skin.Heading("lblPeriod", $"str_VIP_Plan_{type}", 25).Width(124).At(0, -16),
            Skin.GemButton("btn_gem", $"{gemPrice}", 127, 56).At(0, -68).Calls<VipPlan>(plan => plan.Buy()))
        .With(new VipPlan(type, gemPrice));

    static SceneObject Membership() => Skin.Panel("membership", "card_gold", Width, 244,
            Skin.Sunburst("rays", 230).At(-166, 4),
            Skin.Icon("iconPlan", null, 160).At(-166, 6).Bobbing(),
            Skin.Outlined("lblMember", "str_VIP_Member", 42).Width(320).At(102, 34),
            Skin.Heading("lblTimeLeft", fontSize: 28).Width(320).At(102, -28))
        .PoppingIn();
}
